/*
 * Checks the driver against a small scene built by hand instead of the game's own. xUnit makes a
 * new instance for each test, so each one starts with a fresh game, an empty screen and an empty
 * click list. Tests add nodes to the screen, act through the driver, and then read either the
 * clicks that landed or the message of the PlaytestException.
 */
namespace Tavern.Playtest.Tests;

/// <summary>The driver must fail where a player would, or every test that uses it proves nothing.</summary>
public sealed class DriverTests : IDisposable
{
    private readonly Driver game = Driver.Launch();
    private readonly List<string> clicked = [];
    private readonly Node screen = new("Screen");

    /// <summary>
    /// The scene has to be registered before it can be loaded by name, and the wait makes sure it
    /// is up before a test adds to it.
    /// </summary>
    public DriverTests()
    {
        screen.Add(new Canvas(screen.Add("Camera").Add<Camera>(), order: 0));
        Stage.Register("Bench", root => root.Add(screen));
        Stage.Load("Bench");
        game.Until("Bench");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapFindsItsButtonByPathEndingAndFailsWhenItIsHiddenOrCovered()
    {
        AddButton(screen.Add("Left").At(-200, 0), "Buy");
        AddButton(screen.Add("Right").At(200, 0), "Buy");
        AddButton(screen, "Secret").Hide();
        game.Tap("Right/Buy");
        Assert.Equal(["Bench/Screen/Right/Buy"], clicked);
        AssertFails("is hidden", () => game.Tap("Secret"));
        // The text matches the end of the path but cuts through the name Right, and only whole
        // names count.
        AssertFails("There is no", () => game.Tap("ght/Buy"));

        // The sheet is added last and stretched over the screen, so it lies above both Buy
        // buttons. The list of buttons is then empty, as it leaves out covered buttons as well as
        // the hidden one.
        screen.Add("Backdrop").Stretched().Add(new Touchable { IsSheet = true });
        AssertFails("covered by Bench/Screen/Backdrop", () => game.Tap("Buy"));
        Assert.Empty(game.Buttons());
    }

    [Fact]
    public void TheTextsOfAScreenAreThoseOfItsVisibleLabelsOneALine()
    {
        // The line break inside the label must come out escaped, or one label would take two
        // lines.
        screen.Add("Shown").Add(new Label { Text = "Day 3\nagain" });
        screen.Add("Blank").Add(new Label { Text = " " });
        screen.Add("Faded").Add(new Label { Text = "Faded", Alpha = 0 });
        screen.Add("Gone").Add(new Label { Text = "Gone" }).Node.Hide();
        Assert.Equal("Day 3\\nagain\tBench/Screen/Shown\n", game.VisibleTexts());
    }

    [Fact]
    public void ATapScrollsToItsButtonButListingTheButtonsDoesNot()
    {
        var list = screen.Add("List").Sized(400, 400).Add(new ScrollView());
        // The view shows 400 of 3000 units, so a button at the bottom is far outside it until the
        // list scrolls.
        list.Content.Height = 3000;
        AddButton(list.Content, "Last").Docked(Anchors.Bottom);
        Assert.Equal(["Bench/Screen/List/Content/Last"], game.Buttons());
        Assert.Equal(0, list.Offset);

        game.Tap("Last");
        Assert.Single(clicked);
    }

    [Fact]
    public void ATapLeafsThroughARecyclingList()
    {
        // About four rows of 100 fit into 400, so no row is called Item37 until the tap has
        // scrolled there.
        var list = screen.Add("List").Sized(400, 400).Add(new RecyclingList<Action, Row>(rowHeight: 100));
        list.SetItems(Enumerable.Range(0, 50).Select(i => (Action)(() => clicked.Add($"{i}"))));
        game.Tap("Item37");
        Assert.Equal(["37"], clicked);
    }

    [Fact]
    public void ALoggedExceptionAndAWaitInVainFail()
    {
        // The exception is thrown when the posted action runs, not here, so it comes to light in
        // the wait that follows.
        App.Post(() => throw new InvalidOperationException("boom"));
        AssertFails("boom", () => game.Wait(1));
        AssertFails("in vain", () => game.Until("Never"));
    }

    [Fact]
    public void AShotNotesMissingTexts()
    {
        screen.Add("Caption").Add(new Label { Text = TextManager.instance.Text("No such key") });
        game.Shot();
        Assert.Contains("missing text: Bench/Screen/Caption", game.Faults);
    }

    private static void AssertFails(string reason, Action play) =>
        Assert.Contains(reason, Assert.Throws<PlaytestException>(play).Message);

    private Node AddButton(Node parent, string name)
    {
        var node = parent.Add(name).Sized(100, 100);
        node.Add(new Button(() => clicked.Add(node.Path)));
        return node;
    }

    private sealed class Row : Component, IListRow<Action>
    {
        private Action? onClick;

        public void UpdateData(Action item)
        {
            onClick = item;
            // The index comes from the row's place: at Y -3700 with a height of 100 it is 37. The
            // row must therefore be placed before it gets its data.
            Node.Name = $"Item{(int)(-Node.Y / Node.Height)}";
        }

        /// <summary>
        /// The button reads onClick when pressed, so a row that is used again acts for its present
        /// item.
        /// </summary>
        protected override void OnLayout() => Node.Add(new Button(() => onClick?.Invoke()));
    }
}
