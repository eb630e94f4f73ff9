namespace Tavern.Game.Core;

/// <summary>Any of the five layers, as the pages in it know it.</summary>
public interface IPageLayer
{
    void ClosePopup();
}
