namespace Tavern.Engine.Storage;

/// <summary>The steps of the storage layer at which a simulated disk can fail.</summary>
public enum DiskStep
{
    /// <summary>Writing a new file beside the one it is to replace; it fails part-way, as a full disk does.</summary>
    Write,

    /// <summary>Putting a written file in place of the old one, which a locked file refuses.</summary>
    Replace,

    Append,

    /// <summary>Moving a file that cannot be used out of the way.</summary>
    SetAside,
}
