namespace Tavern.Game.Rewards;

/// <summary>The share button of the one channel that has it: a camera click, then the platform's invitation.</summary>
public static class InviteShare
{
    /// <summary>The toast for any share that the platform turns down.</summary>
    public const string FailureNotice = "分享失败，请重试";

    /// <summary>Calls <paramref name="shared"/> on success, unless the screen that asked has closed by then.</summary>
    public static void Start(Component screen, Action shared, Action? failed = null)
    {
        if (Channel.Current == Channel.Douyin)
            screen.Run(Share(screen.Node, shared, failed));
    }

    /// <summary>What a share button says while it counts down.</summary>
    public static string Caption(int secondsLeft) => $"炫耀一下({secondsLeft})";

    private static IEnumerator<Wait> Share(Node screen, Action shared, Action? failed)
    {
        PlayUi("Camera");
        yield return 0.3;
        ZKApp.Instance.ShareByInvite(isShared =>
        {
            if (isShared && screen.IsActive)
            {
                shared();
            }
            else if (!isShared && !screen.IsDestroyed)
            {
                failed?.Invoke();
                Hub.Noti(FailureNotice);
            }
        });
    }
}
