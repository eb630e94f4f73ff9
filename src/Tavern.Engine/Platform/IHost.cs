namespace Tavern.Engine.Platform;

/// <summary>What the engine needs of the machine it runs on: a window, or a stand-in for one.</summary>
public interface IHost
{
    /// <summary>The size of the drawing surface in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The part of the screen, in pixels, that nothing obscures.</summary>
    Rect SafeArea { get; }

    DateTime UtcNow { get; }

    /// <summary>Local time minus universal time.</summary>
    TimeSpan UtcOffset { get; }

    int Seed { get; }

    /// <summary>Whether a write waits until it is on the disk, so that a power cut cannot take it back.</summary>
    bool FlushesFiles => true;

    string Clipboard { get; set; }

    /// <summary>The charge from 0 to 1, or a negative value when the device does not tell.</summary>
    float BatteryLevel { get; }

    void KeepScreenAwake(bool awake);

    /// <summary>Opens a link that <see cref="Links"/> has checked.</summary>
    void OpenLink(Uri link);

    /// <summary>Starts text input for the field at these pixels, or ends it.</summary>
    void SetTextInput(Rect? field);
}
