using System.Text;

namespace Tavern.Game.Tests.Core;

/// <summary>Save texts as this game writes them, for fixtures that hold only some keys or odd values.</summary>
internal static class SealedSave
{
    /// <summary>The JSON object as it stands, with the digest of its content and the writer's mark added.</summary>
    public static string Of(string json)
    {
        json = json.TrimEnd();
        string digest = SaveDigest.Of(Encoding.UTF8.GetBytes(SaveText.WithoutLoneSurrogates(json)));
        string separator = json[..^1].TrimEnd().EndsWith('{') ? "" : ",";
        return $"{json[..^1]}{separator}\"{SaveDigest.Key}\":\"{digest}\"}}{SaveDigest.Mark}";
    }
}
