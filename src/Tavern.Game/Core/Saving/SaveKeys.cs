namespace Tavern.Game.Core;

/// <summary>Moves fields into or out of a document, so that one list of keys serves both loading and saving.</summary>
internal readonly struct SaveKeys(SaveDocument document, bool isLoading)
{
    /// <summary>A key that takes <paramref name="absent"/> when the document lacks it.</summary>
    public void Key<T>(string key, ref T field, T absent = default) where T : struct => Move(key, ref field, absent);

    public void Text(string key, ref string field) => Move(key, ref field, "");

    /// <summary>A map or list, which keeps its entries when the document lacks it.</summary>
    public void Collection<T>(string key, ref T field) where T : class => Move(key, ref field, field);

    private void Move<T>(string key, ref T field, T absent)
    {
        if (isLoading)
            field = document.Read(key, absent);
        else
            document.Write(key, field);
    }
}
