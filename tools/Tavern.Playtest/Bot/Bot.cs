using Tavern.Game.Progression;

namespace Tavern.Playtest;

/// <summary>
/// A diligent player of a new game, who watches no advertisement and spends no money. It may read the game's state, but
/// changes it by clicks alone: five a second, on the yard whenever no errand needs one.
/// </summary>
public sealed class Bot
{
    /// <summary>Nothing in the game keeps a player from both the yard and the shop for that many seconds.</summary>
    private const double LongestErrand = 300;

    private readonly Driver game;
    private readonly Hand hand;
    private readonly Diary diary;
    private readonly Errand[] errands;

    /// <param name="game">A new game, at its opening story.</param>
    /// <param name="timeline">Where the <see cref="Timeline"/> is written, if it is wanted.</param>
    public Bot(Driver game, TextWriter? timeline = null)
    {
        this.game = game;
        hand = new Hand(game);
        diary = new Diary(game, timeline);
        errands =
        [
            new ReadStory(hand),
            new BeReborn(hand, diary),
            new CatchGifts(hand),
            new CollectStories(hand),
            new ClaimAchievements(hand),
            new SendHunters(hand),
            new UseSkills(hand),
            new Shop(hand, diary),
        ];
    }

    private int Levels => game.Data.buildallLv + game.Data.guardianallLv;

    public Diary Play(double seconds)
    {
        new Newcomer(game).PlayUntil(() =>
        {
            diary.Observe();
            return diary.Now >= seconds || GameManager.instance.tutoGuide.index == TutoStep.Done;
        });

        // The engine's longest step, so a slower rate would save nothing.
        game.FrameRate = 20;
        for (double lastProgress = diary.Now; diary.Now < seconds; diary.Observe())
        {
            int levels = Levels;
            if (Act() || Levels != levels)
                lastProgress = diary.Now;
            else if (diary.Now - lastProgress > LongestErrand)
                throw new PlaytestException($"Stuck at {diary.Now:F0} s on page \"{Errand.TopPage}\", aiming at {hand.Target}.");
        }

        diary.Close();
        return diary;
    }

    /// <summary>Makes one click, and tells whether it was on the yard.</summary>
    private bool Act()
    {
        string page = Errand.TopPage;
        foreach (var errand in errands)
        {
            if (page == "" ? errand.Begin() : errand.Continue(page))
                return false;
        }

        if (page == "")
            return hand.TapYard();

        // An offer that opened by itself, or a page whose errand is done.
        hand.Back();
        return false;
    }
}
