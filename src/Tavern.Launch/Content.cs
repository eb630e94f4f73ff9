using System.Reflection;
using Tavern.Engine.Drawing;
using Tavern.Engine.Storage;
using Tavern.Game.Tables;

namespace Tavern.Launch;

/// <summary>Makes sure that the shipped files are there before the game can come near a save without them.</summary>
internal static class Content
{
    private static readonly string[] Essentials = [Settings.FileName, Font.File, "art", "audio", "catalogues"];
    private static readonly Lazy<Task> TablesRead = new(() => Task.Run(ReadTables));

    /// <summary>Reads the tables, once, on another thread, so that the window can open meanwhile.</summary>
    public static Task Check()
    {
        if (Essentials.Select(Resources.PathOf).FirstOrDefault(path => !Path.Exists(path)) is { } missing)
            throw new LaunchException(LaunchFault.Content, $"The game's content is incomplete: {missing} is missing.");
        return TablesRead.Value;
    }

    private static void ReadTables()
    {
        var tables = typeof(TableRow<>).Assembly.GetTypes()
            .Select(type => type.BaseType)
            .Where(type => type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(TableRow<>));
        try
        {
            foreach (var table in tables)
                table!.GetProperty(nameof(TableRow<>.CountEntities))!.GetValue(null);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } cause)
        {
            throw new LaunchException(LaunchFault.Content, $"The game's content cannot be read: {cause.Message}", cause);
        }
    }
}
