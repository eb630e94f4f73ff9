namespace Tavern.Game.Core;

// Fever: fed guests leave likes, and enough likes speed up the whole field.
public sealed partial class GameManager
{
    // Tuned so that dishes of twice a guest's appetite hold a fever, and ordinary service earns a short one now and then.
    public const float feverGrade1 = 16, feverGrade2 = 64, feverGrade3 = 160;
    public const float feverMulty = 2;

    /// <summary>The likes at which each state begins.</summary>
    public static readonly ImmutableArray<float> FeverGrades = [0, feverGrade1, feverGrade2, feverGrade3];

    /// <summary>The drain of a tick in each state.</summary>
    private static readonly float[] subfever = [0.002f, 0.12f, 0.4f, 0.8f];

    private float MinFever, MaxFever;

    public int feverState { get; private set; }

    public float feverPoint { get; set; }

    public FeverAnim feverAnim { get; set; } = null!;

    public FeverIngameEffect feverIngameEffect { get; set; } = null!;

    public LikeViewer likeViewer { get; set; } = null!;

    public void SetFeverBG(bool isOn) => feverIngameEffect.SetFeverBG(isOn);

    /// <summary>Steps one state up or down, as far as the upgrades allow.</summary>
    public void SetFeverGrade(bool isUP)
    {
        int state = feverState + (isUP ? 1 : -1), highest = Math.Max(feverMaxGrade, 1);
        if (state < 0 || state > highest)
            return;

        EnterFeverState(state, top: isUP ? highest : FeverGrades.Length - 1);
        if (isUP && state == highest && state < FeverGrades.Length - 1)
            feverPoint = MaxFever;
        likeViewer.SetFeverText(state);
        feverIngameEffect.SetFever(state);

        if (state == 0)
        {
            feverAnim.Play(isFeverOn: false);
        }
        else if (isUP && state == 1)
        {
            feverAnim.Play(isFeverOn: true);
            OnFeverShare();
            PlayUi("FeverOn");
        }
    }

    private void StartFever()
    {
        SetBaseFever();
        Every(0.05, FeverTimer);
    }

    private void SetBaseFever() => EnterFeverState(0, top: 1);

    /// <summary>A state's band reaches from the grade below its own to the one above, or to the top one allowed.</summary>
    private void EnterFeverState(int state, int top)
    {
        feverState = state;
        (MinFever, MaxFever) = (FeverGrades[Math.Max(state - 1, 0)], FeverGrades[Math.Min(state + 1, top)]);
        Data.feverSpeed = state + 1;
        Data.SetFeverSpeedChangeEvent();
    }

    private void AddFever(int overkill)
    {
        float gain = overkill == 0 ? 1 : feverMulty * overkill;
        likeViewer.TextRenewal(gain);
        feverPoint += feverState == 0 ? gain * 0.25f : gain;
    }

    private void FeverTimer()
    {
        feverPoint -= subfever[feverState];
        if (feverState <= 1)
            feverPoint = MathF.Max(feverPoint, MinFever);
        if (feverState >= 1)
            feverPoint = MathF.Min(feverPoint, MaxFever);

        if (feverPoint >= MaxFever)
            SetFeverGrade(isUP: true);
        else if (feverPoint <= MinFever)
            SetFeverGrade(isUP: false);
        likeViewer.NewSet(feverPoint);
    }

    private void OnFeverShare()
    {
        if (Channel.Current == Channel.Douyin && Data.qvShareCount != 0)
            After(1.5, OpenQvShareBtn);
    }
}
