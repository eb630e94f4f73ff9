namespace Tavern.LocalServices;

/// <summary>Sends the native side's messages to the SDK. They arrive in a later frame.</summary>
internal static class Answers
{
    /// <summary>Joins the items of a list that crosses the bridge.</summary>
    public const string Separator = "#%#";

    public static void Send(string name, string argument = "") =>
        NativeBridge.Send("__zkapplication__", "callback_" + name, argument);

    /// <summary>Does a service's work, which sends its own answer, or else sends the failure message with the reason.</summary>
    public static void Attempt(Service service, string failureMessage, Action work)
    {
        try
        {
            var health = Conditions.HealthOf(service);
            if (health == Health.Working)
                work();
            else if (health == Health.Failing)
                Send(failureMessage, "The service is not available");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Error($"The local services cannot use their records: {failure.Message}");
            Send(failureMessage, failure.Message);
        }
    }
}
