using System.Reflection;
using System.Text.Json.Nodes;
using Tavern.LocalServices;

namespace Tavern.Playtest;

// Reading and arranging the game's state.
public sealed partial class Driver
{
    /// <summary>The state of the current game screen; every load of that screen makes a new one.</summary>
    public DataManager Data =>
        DataManager.Exists ? DataManager.instance : throw new PlaytestException("The game screen is not open.");

    /// <summary>Plays until the game screen is up and its curtain has opened.</summary>
    public void UntilPlaying()
    {
        Until(() => DataManager.Exists && Data.isSetOn && !Stage.IsLoading, what: SceneNames.Main);
        Wait(0.6);
    }

    /// <summary>Changes saved fields, saves, and loads the game screen again so that all else follows from them.</summary>
    public void Rewrite(Action<DataManager> change)
    {
        Until(() => DataManager.Exists, what: SceneNames.Main);
        change(Data);
        Data.SetSaveData(isBackupCreate: false, isFileSave: true);
        Stage.Load(SceneNames.Main);
        UntilPlaying();
    }

    /// <summary>One parameter of each analytics event of a name that was sent from this data folder, oldest first.</summary>
    public List<string> Reported(string eventName, string parameter)
    {
        string file = Path.Combine(LocalBackend.Folder, "analytics.log");
        var events = (File.Exists(file) ? File.ReadLines(file) : []).Select(line => JsonNode.Parse(line)!);
        return [.. events.Where(it => $"{it["name"]}" == eventName).Select(it => $"{it["parameters"]?[parameter]}")];
    }

    /// <summary>A field or property of the game's state as one line of JSON.</summary>
    public string Print(string member)
    {
        const BindingFlags any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        object? value = typeof(DataManager).GetMember(member, MemberTypes.Field | MemberTypes.Property, any) switch
        {
            [FieldInfo field] => field.GetValue(Data),
            [PropertyInfo property] => property.GetValue(Data),
            _ => throw new PlaytestException($"{nameof(DataManager)} has no member {member}."),
        };
        return JsonLine.Of(value switch { Component part => part.Node.Path, Node or Sprite => value.ToString(), _ => value });
    }
}
