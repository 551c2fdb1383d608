using Paddock.Content.Kit;
using Paddock.Game.UI.Meta.MainPage;

namespace Paddock.Content.UI.Meta.MainPage;

/// <summary>Parts of the town screen that come and go.</summary>
public static class Areas
{
    /// <summary>Slides its children in from an offset as soon as it appears.</summary>
    public static AreaShower Sliding(float x, float y, params IEnumerable<IHasNode> children)
    {
        var body = Ui.Group("Body", children);
        var show = new Clip(Motion.IN_TIME).SlideIn(body, x, y).Event<AreaShower>(Motion.IN_TIME, area => area.OnShowAnimationCallback());
        var animator = Motion.Switch(AreaShower.IS_SHOWING, show, new Clip(Motion.OUT_TIME).SlideOut(body, x, y), shown: true);
        return Ui.Group("Area", body).With(animator).As(new AreaShower { Animator = animator });
    }
}
