namespace Tavern.LocalServices;

/// <summary>How a service treats its requests.</summary>
public enum Health
{
    Working,

    /// <summary>It answers every request with its kind of failure.</summary>
    Failing,

    /// <summary>It does nothing and never answers.</summary>
    Silent,
}
