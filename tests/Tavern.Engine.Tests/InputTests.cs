namespace Tavern.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void TheTopmostVisibleTargetTakesThePress()
    {
        AddButton("under");
        var over = AddButton("over");
        var backdrop = Screen.Add("backdrop").Stretched().Add(new Touchable { IsSheet = true });
        Click(Middle);
        AssertSeen("");

        backdrop.Node.Hide();
        Click(Middle);
        over.IsEnabled = false;
        Click(Middle);
        AssertSeen("over under");
    }

    [Fact]
    public void AButtonIsFoundWhereItIsDrawnAfterAResize()
    {
        AddButton("corner").Node.Docked(Anchors.TopRight);
        Host.ScreenSize = new(1000, 640);
        Play(0.01);
        Click(new(940, 10));
        AssertSeen("");
        Click(new(960, 40));
        AssertSeen("corner");
    }

    [Fact]
    public void APressThatLeavesIsCoveredOrIsInterruptedIsNoClick()
    {
        AddButton("button");
        Pointers.Down(Pointers.Mouse, Middle);
        Pointers.Up(Pointers.Mouse, Middle + new Vector2(200, 0));

        Pointers.Down(Pointers.Mouse, Middle);
        App.Pause();
        App.Resume();
        Pointers.Up(Pointers.Mouse, Middle);

        Pointers.Down(Pointers.Mouse, Middle);
        Screen.Add("backdrop").Stretched().Add(new Touchable { IsSheet = true });
        Pointers.Up(Pointers.Mouse, Middle);
        AssertSeen("");
    }

    [Fact]
    public void AButtonThatShrinksUnderAStillPointerIsClickedAllTheSame()
    {
        Screen.Add("backdrop").Stretched().Add(new Touchable { IsSheet = true });
        var button = AddButton("button");
        button.Pressed += () => button.Node.Scale = new(0.9f);
        Play(TapGuard.GuardTime);
        Click(Middle + new Vector2(48, 0));
        AssertSeen("button");

        // Only a sliver shows at the edge of a list, and shrinking hides even that.
        var list = Screen.Add("list").Sized(100, 100);
        list.Clips = true;
        list.Add(button.Node).At(0, -96).Scale = Vector2.One;
        Click(Middle + new Vector2(0, 48));
        AssertSeen("button");
    }

    [Fact]
    public void WhatAPressUncoversTakesNoPressForAMomentUnlikeWhatLiesBesideOrAboveOrOpensInItsPlace()
    {
        AddButton("under");
        AddButton("beside").Node.At(-200, 0);
        var pages = Screen.Add("pages").Stretched();
        var menu = pages.Add("menu").Sized(100, 100).Hidden();
        menu.Add(new Button(Note("menu")));
        var talk = pages.Add("talk").Sized(300, 300);
        talk.Add(new Button(() =>
        {
            talk.Hide();
            menu.Show();
        }));
        var hud = Stage.Persistent.Add("Hud");
        hud.Add(new Canvas(Stage.Persistent.Add("HudCamera").Add<Camera>(), order: 1));
        hud.Add("over").Sized(60, 60).At(0, -120).Add(new Button(Note("over")));
        Play(0.01);

        // A second finger that was on the talk when it closed lets go over what it hid.
        Pointers.Down(3, Middle);
        Click(Middle);
        Pointers.Up(3, Middle);
        Click(Middle);
        menu.Hide();
        Click(Middle);
        Click(Middle + new Vector2(-200, 0));
        Click(Middle + new Vector2(0, 120));
        Play(TapGuard.GuardTime);
        Click(Middle);
        AssertSeen("menu beside over under");

        // A sheet that code takes away, as the back key or a timer does, guards what lay beneath it by itself, though
        // not what it lay with, as the buttons of a popup that it shielded.
        var popup = pages.Add("popup").Sized(300, 300);
        popup.Add("ok").Sized(60, 60).At(100, 0).Add(new Button(Note("ok")));
        var shield = popup.Add("shield").Stretched();
        shield.Add(new Touchable { IsSheet = true });
        Play(TapGuard.GuardTime);
        shield.Hide();
        Click(Middle);
        Click(Middle + new Vector2(100, 0));
        Play(TapGuard.GuardTime);
        Click(Middle);
        AssertSeen("ok under");
    }

    [Theory]
    [InlineData("by itself", "")]
    [InlineData("by its opener", "ok")]
    [InlineData("by a click that did not ask for it", "")]
    [InlineData("by itself, with no sheet", "")]
    public void APageThatComesUnaskedTakesNoPressForAMoment(string how, string seenAtOnce)
    {
        AddButton("under");
        var page = Screen.Add("page").Stretched();
        if (!how.EndsWith("no sheet", StringComparison.Ordinal))
            page.Add("sheet").Stretched().Add(new Touchable { IsSheet = true });
        AddPageAndOpener(how, page);

        // A press that began before the page came lands on neither it nor what it covers.
        Pointers.Down(Pointers.Mouse, Middle);
        if (how.StartsWith("by itself", StringComparison.Ordinal))
        {
            // A sheet tells of its coming by itself; a page without one must be told of.
            page.Show();
            if (page.Find("sheet") == null)
                TapGuard.Arrived(page);
        }
        else
        {
            Click(Middle + new Vector2(0, -300), finger: 2);
        }
        Play(0.1);
        Pointers.Up(Pointers.Mouse, Middle);
        AssertSeen("");

        Click(Middle);
        AssertSeen(seenAtOnce);
        Play(TapGuard.GuardTime);
        Click(Middle);
        AssertSeen("ok");
    }

    /// <summary>
    /// Presses every 0.1 s, on a page and beside it, from the moment it comes: what came unasked takes none of the stream
    /// however long it lasts, though what lies beside it does; once the hands were still it takes a press, and then
    /// streams like the rest. The back key is never held back.
    /// </summary>
    [Theory]
    [InlineData("by itself", "")]
    [InlineData("by a click that did not ask for it", "")]
    [InlineData("by its opener", "ok")]
    [InlineData("by its opener, always coming by itself", "")]
    public void AStreamOfPressesComesToNothingOnWhatCameUnaskedTillTheHandsAreStill(string how, string streamed)
    {
        var beside = Middle + new Vector2(-250, 0);
        AddButton("beside").Node.At(-250, 0);
        var page = AddPageAndOpener(how, Screen.Add("page").Sized(300, 300));
        page.Add(new Touchable { IsSheet = true, ComesByItself = how.EndsWith("by itself", StringComparison.Ordinal) });
        Keyboard.BackPressed += Note("back");

        if (how == "by itself")
            page.Show();
        else
            Click(Middle + new Vector2(0, -300));
        for (int press = 0; press < 20; press++)
        {
            Play(0.1);
            Click(press % 2 == 0 ? Middle : beside);
        }
        Keyboard.Back();
        AssertSeen(string.Join(' ', Enumerable.Repeat($"{streamed} beside".Trim(), 10)) + " back");

        Play(TapGuard.GuardTime);
        Click(Middle);
        Play(0.1);
        Click(Middle);
        AssertSeen("ok ok");
    }

    /// <summary>An advertisement that a click closes resumes the game within that click's answer; later clicks still ask.</summary>
    [Fact]
    public void WhatAClickOpensAnswersAtOnceAfterAClickThatResumedTheGame()
    {
        var page = AddPageAndOpener("by its opener", Screen.Add("page").Sized(300, 300));
        page.Add(new Touchable { IsSheet = true });
        Screen.Add("ad").Sized(60, 60).At(-250, 0).Add(new Button(() =>
        {
            App.Suspend(true);
            App.Suspend(false);
        }));
        Click(Middle + new Vector2(-250, 0));
        Play(TapGuard.GuardTime);

        Click(Middle + new Vector2(0, -300));
        Play(0.1);
        Click(Middle);
        AssertSeen("ok");
    }

    [Fact]
    public void TheMouseCountsAsNoTouchAndAFingerAsOne()
    {
        AddButton("button").Clicked += () => Seen.Add($"{Pointers.TouchCount}");
        Click(Middle);
        Click(Middle, finger: 7);
        AssertSeen("button 0 button 1");
    }

    [Fact]
    public void ADragInAListScrollsItAndIsNoPress()
    {
        var list = Screen.Add("list").Sized(400, 400).Add(new ScrollView());
        list.Content.Height = 1000;
        list.Content.Add("rows").Stretched().Add(new Button(Note("row")));
        Pointers.Down(0, Middle);
        Pointers.Up(0, Middle - new Vector2(0, 150));
        Assert.Equal(150, list.Offset, 0.1);

        // The content reaches this far, but is cut off.
        Click(Middle + new Vector2(0, 250));
        AssertSeen("");
        Click(Middle);
        AssertSeen("row");

        Pointers.Down(Pointers.Mouse, Middle);
        Pointers.Wheel(Middle, notches: -30);
        Play(3);
        Pointers.Up(Pointers.Mouse, Middle);
        AssertSeen("");
        Assert.Equal(600, list.Offset);
    }

    [Fact]
    public void ARecyclingListShowsTheRightItemsWithFewRows()
    {
        var list = Screen.Add("list").Sized(400, 350).Add(new RecyclingList<int, Row>(rowHeight: 100));
        list.SetItems(Enumerable.Range(0, 1000));
        list.ScrollTo(500);
        Assert.Equal([500, 501, 502, 503], TopDown());

        list.SetItems([7, 8, 9]);
        list.Remove(8);
        Assert.Equal([7, 9], TopDown());
        Assert.InRange(list.Scroll.Content.Children.Count, 4, 5);

        IEnumerable<int> TopDown() => list.Rows.OrderBy(row => HitTest.ScreenRect(row.Node).Y).Select(row => row.Item);
    }

    [Fact]
    public void ATextFieldComposesLimitsAndErasesWholeCharactersAndTakesTheBackKey()
    {
        var node = Screen.Add("field").Sized(200, 60);
        var label = node.Add<Label>();
        node.Add(new TextField(label, maxLength: 4)).Submitted += Seen.Add;
        Keyboard.BackPressed += Note("back");
        Click(Middle);
        Assert.NotNull(Host.TextInputField);

        Keyboard.Compose("하");
        Assert.StartsWith("하", label.Text);
        Keyboard.Type("한\n글a𠮷xyz");
        Keyboard.Backspace();
        Keyboard.Back();
        Keyboard.Back();

        AssertSeen("한글a back");
        Assert.Null(Host.TextInputField);
    }

    private static void Click(Vector2 pixel, long finger = Pointers.Mouse)
    {
        Pointers.Down(finger, pixel);
        Pointers.Up(finger, pixel);
    }

    /// <summary>
    /// Hides a page with an "ok" button in its middle, and adds the opener 300 units above, which shows it as asked for
    /// "by its opener" and otherwise as what its click did not ask for; then lets the moment of the start pass.
    /// </summary>
    private Node AddPageAndOpener(string how, Node page)
    {
        page.Hide();
        page.Add("ok").Sized(100, 100).Add(new Button(Note("ok")));
        Screen.Add("opener").Sized(60, 60).At(0, 300).Add(new Button(() =>
        {
            if (how == "by its opener")
                page.Show();
            else
                TapGuard.Unasked(page.Show);
        }));
        Play(TapGuard.GuardTime);
        return page;
    }

    private Button AddButton(string name) => Screen.Add(name).Sized(100, 100).Add(new Button(Note(name)));

    private sealed class Row : Component, IListRow<int>
    {
        public int Item { get; private set; }

        public void UpdateData(int item) => Item = item;
    }
}
