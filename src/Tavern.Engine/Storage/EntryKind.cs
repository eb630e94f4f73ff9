namespace Tavern.Engine.Storage;

/// <summary>What stands at a path, seen without following a link.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,
    Pipe,
    Device,
    Socket,
}
