namespace Tavern.LocalServices;

/// <summary>A banner or native advertisement: a strip across the game that leaves the rest of it playable.</summary>
internal sealed class StripAd(Poster poster, Wording wording, Action clicked) : Component
{
    protected override void OnLayout()
    {
        Node.Sized(704, 132).Add(new Image(Art.Get("ui/Card")));
        Node.Add(new Button(clicked));
        Node.Picture("Ware", poster.Ware, 92, 92).At(Anchors.Left, 70, 0);
        Node.Text("Title", $"{wording["Ad"]} · {wording[poster.Key + ".Title"]}", 26, 480, 40, Parts.Red)
            .FromTopLeft(132, -12);
        Node.Text("Line", wording[poster.Key + ".Line"], 22, 480, 66).FromTopLeft(132, -52);
        Node.CloseButton(Node.Name + "Close", 56, Node.Destroy).At(Anchors.Right, -50, 0);
    }
}
