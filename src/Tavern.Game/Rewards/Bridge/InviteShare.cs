namespace Tavern.Game.Rewards;

/// <summary>The share button of the one channel that has it: a camera click, then the platform's invitation.</summary>
public static class InviteShare
{
    /// <summary>Calls <paramref name="shared"/> on success, unless the screen that asked has closed by then.</summary>
    public static void Start(Component screen, Action shared)
    {
        if (Channel.Current == Channel.Douyin)
            screen.Run(Share(screen.Node, shared));
    }

    private static IEnumerator<Wait> Share(Node screen, Action shared)
    {
        PlayUi("Camera");
        yield return 0.3;
        ZKApp.Instance.ShareByInvite(isShared =>
        {
            if (screen.IsDestroyed)
                return;
            if (isShared && screen.IsActive)
            {
                shared();
            }
            else if (!isShared)
            {
                PlayUi("Btn");
                Hub.Noti("分享失败，请重试");
            }
        });
    }
}
