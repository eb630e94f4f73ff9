/*
 * Turns the engine's life-cycle callbacks into words in a list that the test owns, while a pause
 * goes to a delegate and leaves no word.
 */
namespace Tavern.Engine.Tests;

/// <summary>Notes each call of the life cycle as "node.call".</summary>
public sealed class Probe(List<string> seen) : Component
{
    public Action<bool>? Paused { get; set; }

    public Action<Node>? Creating { get; init; }

    protected override void OnCreate()
    {
        // Runs ahead of the note, so whatever it attaches is already there when "create" is
        // written.
        Creating?.Invoke(Node);
        Note("create");
    }

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    protected override void OnHide() => Note("hide");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    protected override void OnPause(bool paused) => Paused?.Invoke(paused);

    private void Note(string call) => seen.Add($"{Node.Name}.{call}");
}
