/*
 * Fills the building and guardian tabs, keeping both lists on the hub, and registers the pages
 * under their names, such as the one that LevelRow.InfoPopup opens.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddRows()
    {
        hub.buildHandler = tabs[DataType.build].Add("Buildings").Add(new BuildHandler(banners, world.Add("Village")));
        hub.guardianHandler = tabs[DataType.guardian].Add("Guardians").Add(new GuardianHandler(banners));
        tabs[DataType.guardian].AddHeader().Add<GuardianState>();
        subPages.AddPage<InformationPopup>(InformationPopup.PageName);
        popups.AddPage<DetailInfo>(DetailInfo.PageName);
        popups.AddPage<GuardianPopup>(GuardianPopup.PageName);
    }
}
