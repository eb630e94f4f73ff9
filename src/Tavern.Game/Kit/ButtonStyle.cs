namespace Tavern.Game.Kit;

/// <summary>The colour of a button, which says what it does.</summary>
public enum ButtonStyle
{
    /// <summary>Buy, confirm, go ahead.</summary>
    Green,

    /// <summary>Cannot be afforded or is switched off.</summary>
    Grey,

    /// <summary>Cancel, close, or a quiet choice.</summary>
    Cream,

    /// <summary>Chosen, or paid with money.</summary>
    Gold,

    /// <summary>Leave or give up.</summary>
    Red,

    /// <summary>Watch an advertisement.</summary>
    Blue,

    /// <summary>Rebirth.</summary>
    Purple,

    /// <summary>Paid with jade.</summary>
    Jade,
}
