namespace Tavern.Game.Core;

// The chatter of staff and guests. It draws on the cosmetic source of chance, so that it never changes a game.
public sealed partial class GameManager
{
    private const int MostLines = 100;

    private Routine? speech;

    public SpeechBubble speechObj { get; set; } = null!;

    /// <summary>The guardians in table order; each node's name is a speaker of the speech table.</summary>
    public IReadOnlyList<Node> chaPos { get; set; } = [];

    public void StartSpeech() => speech ??= Run(Speech());

    /// <summary>One of the guardians hired before the first gap, or else the first.</summary>
    public int GetSpeechChaIndex()
    {
        int hired = 0;
        while (hired < chaPos.Count && Data.Lv(DataType.guardian, chaPos[hired].Name) > 0)
            hired++;
        return Pick(Math.Max(hired, 1));
    }

    /// <summary>Fills the bubble with one of a speaker's lines, and tells whether the speaker has any.</summary>
    public bool SetSpeechText(string dataName)
    {
        if (SpeechText.GetEntity(dataName) is not { Index: var first })
            return false;

        int count = SpeechText.All.Skip(first).TakeWhile(row => row.name == dataName).Take(MostLines).Count();
        speechObj.Fill(SpeechText.GetEntity(first + Pick(count)));
        return true;
    }

    private static int Pick(int count) => Math.Min((int)Rng.Cosmetic(0, count), count - 1);

    private IEnumerator<Wait> Speech()
    {
        yield return 2.5;
        while (true)
        {
            yield return 0.5 + 0.1 * Pick(9);
            if (clearProceeding)
                continue;

            var guest = AliveEnemy.Count > 0 && Pick(2) == 0 ? AliveEnemy[Pick(AliveEnemy.Count)] : null;
            var speaker = guest?.Node ?? chaPos[GetSpeechChaIndex()];
            if (!SetSpeechText(guest is null ? speaker.Name : SpeechBubble.GuestSpeaker))
                continue;

            speechObj.Open(speaker);
            yield return guest is null ? 3.5 : 2.5;
            speechObj.Close();
        }
    }
}
