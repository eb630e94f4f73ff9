/*
 * Builds the skills' part of the scene in a fixed order: the cut-ins first, because BuildState
 * takes them, then BuildState, because the reset popup takes it.
 */
namespace Tavern.Game.Core;

public sealed partial class MainScene
{
    private void AddSkills()
    {
        var stage = banners.Add("CutIns").At(0, 250);
        CutIn[] cutIns = [AddCutIn<Skill1CutIn>(), AddCutIn<Skill2Cutin>(), AddCutIn<Skill3CutIn>(), AddCutIn<Skill4Cutin>()];
        var header = tabs[DataType.build].AddHeader().Add(new BuildState(cutIns));
        subPages.Add(SkillResetPopup.PageName).Hidden().Stretched().Add(new SkillResetPopup(header));

        T AddCutIn<T>() where T : CutIn, new() => stage.Add(typeof(T).Name).Hidden().Add<T>();
    }
}
