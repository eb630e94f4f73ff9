namespace Tavern.Playtest;

/// <summary>Something for sale for gold: a level of a row, an upgrade or an enhancement.</summary>
/// <param name="Item">The row on screen, or the row of the table.</param>
/// <param name="Price">In gold.</param>
/// <param name="Gain">By what share it makes the player better off.</param>
internal readonly record struct Offer(object Item, double Price, double Gain);
