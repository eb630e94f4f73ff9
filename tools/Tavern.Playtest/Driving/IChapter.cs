namespace Tavern.Playtest;

/// <summary>The stops of one feature on the <see cref="Tour"/>. Every class named "…Chapter" that has this is taken.</summary>
public interface IChapter
{
    void Visit(Tour tour);
}
