namespace Tavern.Playtest;

/// <summary>The bot's mouse. Each click takes a fifth of a second, also one whose button is covered or not yet there.</summary>
internal sealed class Hand(Driver game)
{
    public const double TapsPerSecond = 5;

    /// <summary>What is left of a click's time after the two frames of the press.</summary>
    private const double Rest = 0.1;

    private Node? yard;
    private Vector2 yardPixel;

    /// <summary>The name or node that was last aimed at, other than the yard.</summary>
    public object? Target { get; private set; }

    public bool Sees(string name) => game.IsVisible(name);

    /// <summary>Always true, so that an errand can end with it.</summary>
    public bool Tap(string name)
    {
        Target = name;
        return Finish(game.TryTap(name));
    }

    public bool Tap(Node node)
    {
        Target = node;
        return Finish(game.TryTap(node));
    }

    public bool Wait(double seconds = 1 / TapsPerSecond)
    {
        game.Wait(seconds);
        return true;
    }

    public void Back()
    {
        game.Back();
        Finish(hasPressed: false);
    }

    /// <summary>Clicks a tab of the menu, unless it is shown already.</summary>
    public bool TurnTo(DataType tab) => game.Data.uibtn.viewIndex != (int)tab && Tap(game.Data.uibtn[tab].Button);

    public bool TapYard()
    {
        // Like a player, it aims once and then clicks away without looking.
        if (yard is not { IsActive: true })
        {
            if (Aim.AtAny("YardTouch") is not { } pixel)
                return !Wait();
            (yard, yardPixel) = (game.Find("YardTouch"), pixel);
        }

        game.TapAt(yardPixel);
        return Finish(hasPressed: true);
    }

    private bool Finish(bool hasPressed) => Wait(hasPressed ? Rest : 1 / TapsPerSecond);
}
