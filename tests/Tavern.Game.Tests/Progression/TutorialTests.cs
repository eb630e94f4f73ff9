/*
 * Follows a new player through the tutorial, from the first tap on the stall to the first guests.
 * A Newcomer plays the game by itself until a given condition holds, so a test states where to
 * stop and then quits, skips or looks at the screen. Progress is read from Hub.tutoGuide.index,
 * the seen scenes in Data.dialogList and the reported tutorial grades. The last two tests look at
 * drawing instead: the language list over the guide, and the finger that points at a target.
 */
using Tavern.Playtest;

namespace Tavern.Game.Tests.Progression;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void ANewcomerWhoFollowsTheFingerReachesTheFirstGuests(bool usesFinger, int tapsPerSecond)
    {
        using var game = Driver.NewGame();
        game.UsesFinger = usesFinger;
        var newcomer = new Newcomer(game, tapsPerSecond);
        newcomer.PlayUntil(() => Data.Lv(DataType.build, BuildData.FirstBuilding) > 0);
        // The limits are on the game's own play timer: the first building within 120 and the first
        // guests within 480.
        Assert.InRange(Data.ach_playTimer, 0, 120);

        newcomer.PlayUntil(() => Hub.tutoGuide.index == TutoStep.Done);
        // The guide can be done before a guest has arrived, so the guests get ten more seconds.
        game.Until(() => Hub.AliveEnemy.Count > 0, limit: 10);
        Assert.InRange(Data.ach_playTimer, 0, 480);
        Assert.False(game.IsVisible("TutoGuide") || game.IsVisible("TutoFinger"));
        Assert.Equal(["Dia_0001", "Dia_0002", "Dia_3001", "Dia_2001"], Data.dialogList);
        Assert.Equal(["1_Get100", "2_Get300", "3_酒馆伙计", "4_酒馆伙计Lv5", "5_Complete"], game.Reported("Tutorial", "Grade"));
    }

    [Theory]
    [InlineData(TutoStep.TapStall)]
    [InlineData(TutoStep.SaveUp)]
    [InlineData(TutoStep.BuyBuilding)]
    [InlineData(TutoStep.RaiseBuilding)]
    [InlineData(TutoStep.BuyUpgrade)]
    [InlineData(TutoStep.Done)]
    public void QuittingAtAStepResumesThereAndTheRoadGoesOn(TutoStep step)
    {
        using var game = Driver.NewGame();
        var newcomer = new Newcomer(game);
        // The guide may already stand at TapStall before the opening scene has been seen, so the
        // condition also asks for a seen scene.
        newcomer.PlayUntil(() => Data.dialogList.Count > 0 && Hub.tutoGuide.index == step);
        game.Restart();
        // A hidden guide counts as Done, because its index says nothing about the screen when it
        // is not shown.
        Assert.Equal(step, game.IsVisible("TutoGuide") ? Hub.tutoGuide.index : TutoStep.Done);
        newcomer.PlayUntil(() => Data.upgradeOpen["U_A0008"]);
    }

    /// <summary>
    /// The game quits while the scene is still open. The guide must then stand at the step after
    /// it, so the road does not depend on the scene having been closed.
    /// </summary>
    [Theory]
    [InlineData("Dia_0001", TutoStep.TapStall)]
    [InlineData("Dia_0002", TutoStep.SaveUp)]
    [InlineData("Dia_3001", TutoStep.RaiseBuilding)]
    [InlineData("Dia_2001", TutoStep.BuyUpgrade)]
    public void QuittingInASceneResumesWithWhatFollowsIt(string scene, TutoStep step)
    {
        using var game = Driver.NewGame();
        var newcomer = new Newcomer(game);
        newcomer.PlayUntil(() => Hub.dialogId == scene);
        game.Restart();
        Assert.Equal(step, game.Find<TutoGuide>().index);
        newcomer.PlayUntil(() => Data.upgradeOpen["U_A0008"]);
    }

    [Fact]
    public void TheBuildingThatTheGuideAsksForShowsItsName()
    {
        using var game = Driver.NewGame();
        var newcomer = new Newcomer(game);
        // Both parts are needed: the row must be on screen, and the guide must be at the text that
        // asks for this building.
        newcomer.PlayUntil(() => game.IsVisible(BuildData.FirstBuilding) && game.Texts("GuidePanel").Contains(Text("Tuto_Step_3")));
        Assert.Contains(Text($"{BuildData.FirstBuilding}_Name"), game.Texts(BuildData.FirstBuilding));

        // The guide names no other building, so the next one keeps its secret until it is bought.
        newcomer.PlayUntil(() => game.IsVisible("E002"));
        Assert.Contains("????", game.Texts("E002"));
    }

    [Fact]
    public void TheGuideDoesNotWaitForScenesThatWillNotPlay()
    {
        using var game = Driver.WithoutStory();
        new Newcomer(game).PlayUntil(() => Hub.tutoGuide.index == TutoStep.Done);
        // The steps that normally follow a scene are still reported, five in all, just as with the
        // story on.
        Assert.Equal(5, game.Reported("Tutorial", "Grade").Count);
    }

    [Fact]
    public void SkippingTheMillsSceneAtOnceMovesOnByOneStepOnly()
    {
        using var game = Driver.NewGame();
        new Newcomer(game).PlayUntil(() => Hub.dialogId == StoryScenes.FirstBuilding);
        game.Back();
        game.Wait(2);
        // The two seconds would let a second advance show itself. A scale of 1 means the panel has
        // finished opening and was not left part way.
        Assert.Equal((TutoStep.RaiseBuilding, 1), (Hub.tutoGuide.index, game.Find("GuidePanel").ScaleX));
    }

    [Theory]
    [InlineData("540x960")]
    [InlineData("460x1058")]
    [InlineData("1280x720")]
    public void TheLanguageListDropsOverTheGuideAndLeavesItWhole(string size)
    {
        using var game = Driver.NewGame(new PlayOptions().With("language", "ja").With("size", size));
        new Newcomer(game).PlayUntil(() => game.IsVisible("GuidePanel"));
        game.Wait(2);
        game.Tap("LanguageButton");
        game.Wait(1);
        // Nodes are listed in the order they are drawn, so a higher index lies on top. Each
        // language button must either miss the guide or come after it.
        var drawn = Stage.Root.Descendants().ToList();
        var guide = game.Find("GuidePanel");
        Assert.All(LanguageChoice.All, language =>
        {
            var button = game.Find($"Language_{language}");
            Assert.True(
                HitTest.ScreenRect(button).Intersect(HitTest.ScreenRect(guide)).IsEmpty || drawn.IndexOf(button) > drawn.IndexOf(guide),
                $"The guide covers {button.Path}.");
        });

        // The language in use keeps the game and the list as they are, and only says so.
        game.Tap("Language_ja");
        Assert.True(game.IsVisible("Languages"));
        Assert.Contains(FixedTexts.SameLanguage.Shown, game.Texts("Toasts"));
        Assert.Contains(Text("Tuto_Step_1"), game.Texts("GuidePanel"));

        // Another language reloads the game, so the test waits for play to resume and expects the
        // guide at the same first step.
        game.Tap("Language_en");
        game.UntilPlaying();
        Assert.Equal(Language.en, LanguageChoice.Current);
        Assert.Contains(Text("Tuto_Step_1"), game.Texts("GuidePanel"));
    }

    [Fact]
    public void TheFingerIsNotDrawnWhileItsTargetIsScrolledAwayOrOnAnotherTab()
    {
        using var game = Driver.InMidGame();
        Hub.tutoFinger.StartFinger(Hub.product.TouchArea, isRotate: false, 0);
        game.Wait(1);
        Assert.True(game.IsVisible("TutoFinger/Hand"));
        // The drag takes the target out of view, and the opposite drag of 300 brings it back. The
        // finger itself is started only once, so it must hide and return on its own.
        game.Drag("E001", 0, -300);
        Assert.False(game.IsVisible("TutoFinger/Hand"));

        game.Drag("Buildings", 0, 300);
        game.Wait(1);
        Assert.True(game.IsVisible("TutoFinger/Hand"));
        game.Tap("GuardianTab");
        Assert.False(game.IsVisible("TutoFinger/Hand"));
    }
}
