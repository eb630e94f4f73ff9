using Tavern.Game.Rewards;

namespace Tavern.Playtest;

/// <summary>Plays one game at random and checks what must hold whatever a player does. One seed gives one game.</summary>
public sealed partial class Monkey
{
    public const int InputsPerGame = 2500;

    private const int InputsBetweenWaysOut = 500, InputsRemembered = 30;

    private static readonly string[] Channels =
        ["desktop", Channel.Gp, Channel.Ios, Channel.TapTap, Channel.Vivo, Channel.Wx, Channel.Yxz, Channel.Douyin];

    private readonly Driver game;
    private readonly Random dice;
    private readonly Findings findings;
    private readonly Queue<string> lately = new();

    /// <summary>Every kind of input, as many times over as it is likely.</summary>
    private readonly Action[] moves;

    private Monkey(Driver game, Random dice, Findings findings)
    {
        (this.game, this.dice, this.findings) = (game, dice, findings);
        (int Weight, Action Move)[] odds =
        [
            (1300, PressAButton), (80, PressTwoAtOnce), (200, ClickAnywhere), (80, Drag), (30, TurnTheWheel), (80, MoveAFinger),
            (130, Back), (30, Type), (8, Resize), (10, Draw), (12, Linger), (12, Minimise), (5, MoveTheClock),
            (3, CloseAndRestart), (3, CutThePower), (10, UpsetAService), (4, UpsetTheDisk),
        ];
        moves = [.. odds.SelectMany(it => Enumerable.Repeat(it.Move, it.Weight))];
    }

    /// <summary>The seed picks the save to start from and, unless the options name them, the language and the channel.</summary>
    public static void Play(PlayOptions options, Findings findings)
    {
        var dice = new Random(options.Seed);
        var chosen = options.With("language", $"{dice.Pick(Enum.GetValues<Language>())}")
            .With("channel", dice.Pick(Channels)).With("size", "360x640").With("dev", dice.OneIn(8) ? "true" : "false");
        chosen = options.Settings.Aggregate(chosen, (sum, given) => sum.With(given.Key, given.Value));

        // The monkey rewrites saves, so it keeps clear of one that may lie in the folder it was given.
        chosen = chosen with { DataFolder = options.FreshSubfolder("monkey", options.Seed) };
        using var game = new Driver(chosen) { FrameRate = 20 };
        var monkey = new Monkey(game, dice, findings);
        try
        {
            monkey.PlayFrom(StartingPoints.Of(options.Seed));
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            findings.Add(options.Seed, exception.Message, $"{exception}\nAfter:\n  {string.Join("\n  ", monkey.lately)}");
        }

        // Labels that overflow are the tour's business: here windows and numbers take any size.
        foreach (string fault in game.Faults.Where(fault => fault.StartsWith("missing") && !fault.Contains("glyph")))
            findings.Add(options.Seed, fault);
    }

    /// <summary>Finds the way to the field in a running game and presses some buttons. Throws at the first fault.</summary>
    public static void Visit(Driver game, Random dice, int presses, Action? afterEach = null)
    {
        var monkey = new Monkey(game, dice, new());
        monkey.FindTheWayOut();
        for (int press = 0; press < presses; press++)
        {
            monkey.Make(dice.OneIn(8) ? monkey.Back : monkey.PressAButton);
            afterEach?.Invoke();
        }

        monkey.FindTheWayOut();
    }

    private void PlayFrom(Action<DataManager>? save)
    {
        game.Start();
        if (save != null)
            game.Rewrite(save);

        for (int input = 1; input <= InputsPerGame; input++)
        {
            findings.Inputs++;
            Make(dice.Pick(moves));
            if (input % InputsBetweenWaysOut == 0)
                FindTheWayOut();
        }

        var buttons = Stage.Root.Descendants().Where(node => node.Get<Touchable>() is { Responds: true });
        findings.Built.UnionWith(buttons.Select(node => node.Path));
        CloseAndRestart();
        game.Quit();
        CheckNothingWasRefused();
    }

    private void Make(Action move)
    {
        move();
        if (game.IsRunning)
            game.Wait(dice.Pick(0, 0, 0, 0.05, 0.15, 0.3, 0.7));
        if (!game.IsRunning)
            Restart();
        CheckBalances();
        CheckNothingLastingIsLost();
    }

    private void Note(string input)
    {
        lately.Enqueue(input);
        if (lately.Count > InputsRemembered)
            lately.Dequeue();
    }
}
