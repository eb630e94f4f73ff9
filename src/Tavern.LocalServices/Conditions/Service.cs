namespace Tavern.LocalServices;

/// <summary>The services whose <see cref="Health"/> can be set.</summary>
public enum Service
{
    Login,
    Cloud,
    Time,
    Version,
    Ads,
    Products,
    Purchase,
    Consume,
    Restore,
}
