using System.Text.Json;

namespace Tavern.Game.Core;

/// <summary>Moves fields into or out of a document, so that one list of keys serves both loading and saving.</summary>
/// <remarks>
/// With <paramref name="names"/> it only lists the keys, moving nothing, and those that a save may lack in
/// <paramref name="optional"/>. A load with <paramref name="reset"/> gives a key that it cannot read what the document
/// would give without it, and names the key there, instead of throwing.
/// </remarks>
internal readonly struct SaveKeys(
    SaveDocument document, bool isLoading, ISet<string>? names = null, List<string>? reset = null, ISet<string>? optional = null)
{
    /// <summary>A key that takes <paramref name="absent"/> when the document lacks it.</summary>
    public void Key<T>(string key, ref T field, T absent = default) where T : struct => Move(key, ref field, absent);

    /// <summary>A count or a timer. Whatever the document says, it starts at 0 or above and has room to grow.</summary>
    public void Key(string key, ref int field, int absent = 0)
    {
        Move(key, ref field, absent);
        if (isLoading)
            field = Math.Clamp(field, 0, DataManager.MaxCash);
    }

    /// <summary>An amount, which is never below 0.</summary>
    public void Key(string key, ref double field)
    {
        Move(key, ref field, 0);
        if (isLoading)
            field = Math.Clamp(field, 0, DataManager.MaxGold);
    }

    /// <summary>A number that is taken as it stands, because it has a rule of its own.</summary>
    public void Signed(string key, ref int field, int absent = 0) => Move(key, ref field, absent);

    public void Text(string key, ref string field) => Move(key, ref field, "");

    /// <summary>A time, which takes what <paramref name="unreadable"/> gives when the document holds something else.</summary>
    public void Date(string key, ref DateTime field, DateTime absent, Func<DateTime> unreadable)
    {
        try
        {
            Move(key, ref field, absent);
        }
        catch (JsonException error)
        {
            Log.Warning($"\"{key}\" is not a time: {error.Message}");
            field = unreadable();
        }
    }

    /// <summary>A map or list, which keeps its entries when the document lacks it.</summary>
    public void Collection<T>(string key, ref T field) where T : class => Move(key, ref field, field);

    /// <summary>A map or list that the document holds only while it has entries.</summary>
    public void Notes<T>(string key, ref T field) where T : class, System.Collections.ICollection, new()
    {
        optional?.Add(key);
        if (names != null || isLoading || field.Count > 0)
            Move(key, ref field, new T());
        else
            document.Remove(key);
    }

    private void Move<T>(string key, ref T field, T absent)
    {
        if (names != null)
            names.Add(key);
        else if (isLoading && reset == null)
            field = document.Read(key, absent);
        else if (isLoading)
            field = ReadOrReset(key, absent);
        else
            document.Write(key, field);
    }

    private T ReadOrReset<T>(string key, T absent)
    {
        try
        {
            return document.Read(key, absent);
        }
        catch (JsonException error)
        {
            Log.Warning($"\"{key}\" cannot be read and is reset: {error.Message}");
            if (!reset!.Contains(key))
                reset.Add(key);
            return absent;
        }
    }
}
