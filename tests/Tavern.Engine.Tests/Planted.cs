using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Tavern.Engine.Tests;

/// <summary>
/// Puts something that is no file of the game where one should be: a link to a file or a folder outside, a pipe or a
/// folder. What the links lead to is a file of the player's, open to all, whose content and mode must never change.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class Planted : IDisposable
{
    public const string Content = "the player's own";
    public const UnixFileMode Mode = (UnixFileMode)0b110_100_100;

    public static readonly string[] Kinds = ["link", "folder link", "pipe", "folder"];

    private readonly string outside = Directory.CreateTempSubdirectory("outside-").FullName;

    public Planted()
    {
        File.WriteAllText(OutsideFile, Content);
        File.SetUnixFileMode(OutsideFile, Mode);
    }

    public string OutsideFile => Path.Combine(outside, "notes.txt");

    /// <summary>Puts one of the <see cref="Kinds"/> at the path, in place of whatever was there.</summary>
    public void At(string path, string kind)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (kind)
        {
            case "link": File.CreateSymbolicLink(path, OutsideFile); break;
            case "folder link": File.CreateSymbolicLink(path, outside); break;
            case "pipe": Assert.Equal(0, MakePipe(path, 0b110_000_000)); break;
            default: Directory.CreateDirectory(path); break;
        }
    }

    /// <summary>Whether the entry at the path is of that kind, seen without following it; a link leads where it did.</summary>
    public bool IsAt(string path, string kind)
    {
        var entry = new FileInfo(path);
        return kind switch
        {
            "link" => entry.LinkTarget == OutsideFile,
            "folder link" => entry.LinkTarget == outside,
            "pipe" => entry.Exists && entry.LinkTarget == null && IsPipe(path),
            _ => entry.LinkTarget == null && Directory.Exists(path),
        };
    }

    /// <summary>Runs what might wait on a pipe, and fails when it does rather than hang.</summary>
    /// <returns>What it threw, if anything.</returns>
    public static Exception? Attempt(Action action)
    {
        Exception? thrown = null;
        var thread = new Thread(() => thrown = Record.Exception(action)) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(30)), "It waited on what stood there.");
        return thrown;
    }

    public void AssertOutsideUnchanged()
    {
        Assert.Equal((Content, Mode), (File.ReadAllText(OutsideFile), File.GetUnixFileMode(OutsideFile)));
        Assert.Equal(["notes.txt"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
    }

    public void Dispose() => Directory.Delete(outside, recursive: true);

    private static bool IsPipe(string path) => GetFileType(path) == 0x1000;

    /// <summary>The type bits of the entry's mode, as the system's own listing reads them.</summary>
    private static int GetFileType(string path)
    {
        using var listing = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%f", path]) { RedirectStandardOutput = true })!;
        string mode = listing.StandardOutput.ReadToEnd().Trim();
        listing.WaitForExit();
        return Convert.ToInt32(mode, 16) & 0xF000;
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
