/*
 * Turns random choices into taps, drags, wheel turns, typing and loose fingers. Each move first
 * leaves a note for the story of a fault, then acts through the driver or straight on the pointers
 * and keyboard. Moves that need a target share AnyButton, whose press counts steer the monkey
 * towards buttons it has seldom tried.
 */
namespace Tavern.Playtest;

// Mouse, fingers and keys.
public sealed partial class Monkey
{
    private static readonly string[] Typings =
        ["Dani", " ", "<color=#f00>", "{0}{", "\"\\", "주막 灯笼", "👩‍🍳🥞", "e\u0301\u0301", "\0\n\t", "\u202Eabc", new('W', 300)];

    /// <summary>
    /// Counts by path and lasts as long as the monkey, so a button keeps its count when the game
    /// restarts.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    private Vector2 AnyPixel() => game.Host.ScreenSize * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>Of a few buttons in reach the one pressed least so far, which leads ever deeper into the pages.</summary>
    private Vector2 AnyButton()
    {
        Touchable[] buttons = [.. Sight.All<Touchable>().Where(it => it.Responds)];
        dice.Shuffle(buttons);
        var lists = Aim.ListsInReach();
        // The shuffle makes the three candidates random, and Take stops the hit tests once three
        // are found. If they were pressed 4, 0 and 2 times, the second is chosen; with none in
        // reach the result is null.
        var target = buttons.Where(IsInReach).Take(3).MinBy(it => presses.GetValueOrDefault(it.Node.Path))?.Node;
        if (target == null)
            return AnyPixel();

        Note($"press {target.Path}");
        presses[target.Path] = presses.GetValueOrDefault(target.Path) + 1;
        findings.Pressed.Add(target.Path);
        return Aim.ScrollTo(target) ?? AnyPixel();

        // A button inside a reachable list counts even when scrolled out of sight, since ScrollTo
        // can fetch it. Any other must be what a tap at its centre would hit.
        bool IsInReach(Touchable button) =>
            lists.Any(list => button.Node.IsUnder(list.Node)) || HitTest.At(HitTest.ScreenRect(button.Node).Centre) == button;
    }

    private void PressAButton()
    {
        game.UsesFinger = dice.OneIn(3);
        var pixel = AnyButton();
        if (dice.OneIn(40))
            game.Drag(pixel, default, seconds: 2);
        // A tap may end the game, so this looks again before each one.
        for (int times = dice.OneIn(8) ? 3 : 1; times > 0 && game.IsRunning; times--)
            game.TapAt(pixel);
    }

    /// <summary>Two fingers that let go within one frame, perhaps with the back key between them.</summary>
    private void PressTwoAtOnce()
    {
        Note("two fingers:");
        var first = AnyButton();
        var second = dice.OneIn(2) ? first : AnyButton();
        Pointers.Down(1, first);
        Pointers.Down(2, second);
        Pointers.Up(1, first);
        if (dice.OneIn(4))
            Keyboard.Back();
        Pointers.Up(2, second);
        game.Frame();
    }

    private void ClickAnywhere()
    {
        var pixel = AnyPixel();
        Note($"click {HitTest.At(pixel)?.Node.Path}");
        game.TapAt(pixel);
    }

    private void Drag()
    {
        Note("drag");
        game.Drag(AnyPixel(), 2 * (AnyPixel() - AnyPixel()), seconds: 0.15);
    }

    private void TurnTheWheel()
    {
        Note("wheel");
        Pointers.Wheel(AnyPixel(), dice.Next(-20, 21));
    }

    /// <summary>A finger that stays down while other things happen, until a later move lifts it.</summary>
    private void MoveAFinger()
    {
        // Fingers 3 to 5 stay clear of 1 and 2, which PressTwoAtOnce uses. Nothing pairs the
        // verbs, so a finger may move or lift without having gone down.
        int finger = dice.Next(3, 6);
        var (verb, move) = dice.Pick<(string, Action<long, Vector2>)>(
            ("down", Pointers.Down), ("moves", Pointers.Move), ("up", Pointers.Up));
        Note($"finger {finger} {verb}");
        move(finger, dice.OneIn(2) ? AnyButton() : Pointers.Position);
    }

    private void Back()
    {
        Note("back");
        game.Back();
    }

    private void Type()
    {
        Note("type");
        if (Sight.All<TextField>().FirstOrDefault() is { } field)
            game.TryTap(field.Node);
        dice.Pick<Action<string>>(Keyboard.Type, Keyboard.Type, Keyboard.Compose)(dice.Pick(Typings));
        dice.Pick<Action>(Keyboard.Backspace, Keyboard.Enter, () => { })();
    }
}
