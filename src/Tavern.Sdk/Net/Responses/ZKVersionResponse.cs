/*
 * Holds the fields of a version answer and prints them one per line, such as can_update:True; a
 * null text leaves its value blank.
 */
namespace Tavern.Sdk;

/// <summary>The answer of the version check.</summary>
public sealed class ZKVersionResponse
{
    public bool can_update;
    public bool force_update;
    public string? latest_version;
    public string? update_type;
    public string? update_url;

    public override string ToString() =>
        $"can_update:{can_update}\nforce_update:{force_update}\nlatest_version:{latest_version}\n" +
        $"update_type:{update_type}\nupdate_url:{update_url}";
}
