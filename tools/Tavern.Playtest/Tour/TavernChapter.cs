namespace Tavern.Playtest;

/// <summary>The game screen in the middle of a game, in the narrowest and the widest window too.</summary>
internal sealed class TavernChapter : IChapter
{
    public void Visit(Tour tour)
    {
        var game = tour.InMidGame();
        tour.Stop("MainScene", settle: 8);
        game.Resize(540, 1240);
        tour.Stop("MainScene", "Tall");
        game.Resize(960, 1280);
        tour.Stop("MainScene", "Wide");
    }
}
