namespace Tavern.LocalServices;

/// <summary>One house advertisement: the key of its texts and the pictures it is put together from.</summary>
internal sealed record Poster(string Key, string Scene, string Face, string Ware)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("Hotteok", "story/Kitchen", "cast/Host_happy", "gold/Gold_01B"),
        new("Market", "story/Market", "cast/G012_happy", "dishes/Dish_G012"),
        new("Moon", "story/Moon", "cast/G018_happy", "dishes/Dish_G018"),
    ];
}
