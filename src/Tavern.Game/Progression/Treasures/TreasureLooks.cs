namespace Tavern.Game.Progression;

/// <summary>How a treasure is pictured: on the tile and in the frame of its area, which grow grander along the map.</summary>
public static class TreasureLooks
{
    public static void SetTreasure(this IconCell cell, string name)
    {
        int rank = AreaData.Get(TreasureData.Get(name).Area).Index + 1;
        cell.Set(Data.GetTreasureIcon(name), Data.GetTreasureBg($"BG_{rank}"), Data.GetGrade($"Grade_{rank}"));
    }
}
