using System.Runtime.CompilerServices;

namespace Tavern.Playtest.Tests;

/// <summary>The monkey plays hundreds of games in one process, so nothing of a game may outlive it.</summary>
public sealed class MemoryTests
{
    [Fact]
    public void NothingOfAnEndedGameStaysReachable()
    {
        var ended = new List<(string What, WeakReference Reference)>();
        for (int seed = 1; seed <= 3; seed++)
            ended.AddRange(PlayAndEnd(seed));

        // A later game replaces whatever the last one left in place, as the next game of a run does.
        using (var later = Driver.InMidGame())
            later.Wait(1);
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.Empty(ended.Where(it => it.Reference.IsAlive).Select(it => it.What));
    }

    /// <summary>A game with a restart in it, so that a run that was closed and reopened is let go of as well.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> PlayAndEnd(int seed)
    {
        var references = new List<(string, WeakReference)>();
        using var game = Driver.InMidGame(options: new PlayOptions { Seed = seed });
        game.FrameRate = 20;
        var dice = new Random(seed);
        for (int run = 1; run <= 2; run++)
        {
            Monkey.Visit(game, dice, presses: 60);
            references.AddRange(
            [
                ($"game {seed}, run {run}: the scene", new(Stage.Root)),
                ($"game {seed}, run {run}: the hub", new(GameManager.instance)),
                ($"game {seed}, run {run}: the save", new(game.Data)),
            ]);
            if (run == 1)
                game.Restart();
        }

        return references;
    }
}
