namespace Tavern.Game.Progression;

/// <summary>The state of a skill's button.</summary>
public enum SkillBtn
{
    none = 0,

    /// <summary>Not open yet, but showing the day on which it will be.</summary>
    btnlock = 1,

    idle = 2,
    ing = 3,
    cooltime = 4,

    /// <summary>Still a secret.</summary>
    noOpen = 5,
}
