namespace Tavern.LocalServices;

/// <summary>Sends the native side's messages to the SDK. They arrive in a later frame.</summary>
internal static class Answers
{
    /// <summary>Joins the items of a list that crosses the bridge.</summary>
    public const string Separator = "#%#";

    public static void Send(string name, string argument = "") =>
        NativeBridge.Send("__zkapplication__", "callback_" + name, argument);

    /// <summary>Does a service's work, which sends its own answer, or else sends the failure message with the reason.</summary>
    /// <param name="about">What the request was about, put before the reason when the failure must name it.</param>
    public static void Attempt(Service service, string failureMessage, Action work, string? about = null)
    {
        try
        {
            var health = Conditions.HealthOf(service);
            if (health == Health.Working)
                work();
            else if (health == Health.Failing)
                Send(failureMessage, Failure(about, "The service is not available"));
        }
        catch (Exception failure) when (StoredFile.IsRefusal(failure))
        {
            Log.Error($"The local services cannot use their records: {failure.Message}");
            Send(failureMessage, Failure(about, failure.Message));
        }
    }

    /// <summary>The argument of a failure message: the reason, after what the request was about when that is given.</summary>
    public static string Failure(string? about, string reason) => about is null ? reason : about + Separator + reason;
}
