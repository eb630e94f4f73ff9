/*
 * Covers the device: quitting, native key values, the pasteboard, cached text files and the frame
 * cap. Calls that need native code are abstract, or only log here until a platform overrides them.
 * The file methods work on any platform through CacheFolder and turn disk failures into log
 * entries.
 */
namespace Tavern.Sdk;

public abstract partial class ZKBaseImp
{
    public abstract void QuitApp();
    public abstract void JumpMoreGame();
    public abstract void SetKeyValue2NativeCode(string key, string? value);
    public abstract string? GetKeyValueFromNativeCode(string key);
    public abstract void WriteText2Pasteboard(string text);

    public virtual void CallAndroid(string methodName, params object?[] args) =>
        ZKDebug.Log("CallAndroid only works on Android !");

    public virtual T? CallAndroid<T>(string methodName, params object?[] args)
    {
        ZKDebug.Log("CallAndroid<T> only works on Android !");
        // For a value type this is its zero value: CallAndroid<int> gives 0, which looks the same
        // as a real answer of 0.
        return default;
    }

    public virtual void WriteAllText(string fileName, string str)
    {
        // A disk failure is logged and not reported to the caller, who cannot tell from the return
        // that nothing was written. Exceptions of other kinds pass through the filter.
        try
        {
            if (debug)
                ZKDebug.Log(CacheFolder.PathOf(fileName));
            CacheFolder.Write(fileName, str);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            ZKDebug.LogError("WriteOSFile : " + failure.Message);
        }
    }

    public virtual string? ReadAllText(string fileName)
    {
        try
        {
            return CacheFolder.Read(fileName);
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            ZKDebug.LogError("ReadOSFile : " + failure.Message);
            // Callers must be ready for null, since a failed read ends here and does not throw.
            return null;
        }
    }

    public virtual void SetFrameRate(int fps) => App.FrameCap = fps;

    // Only some platforms offer these. The others never call back, so a caller must not wait for the answer.
    public virtual void StartRecord(Action<bool>? callback) { }
    public virtual void StopRecord(Action<bool>? callback) { }
    public virtual void ShareVideo(Action<bool>? callback) { }
    public virtual void CreateShortcut(Action<bool>? callback) { }
    public virtual void ShareByInvite(Action<bool>? callback) { }
    public virtual void Follow(Action<bool>? callback) { }
}
