/*
 * Decides at each opening which loading page is visible. InitAll finds the default page and its
 * animations once, and InitCycle then picks the page, so it relies on those lookups. The turn
 * counter and animation index are static per-run values, so the alternation carries on across
 * panel instances.
 */
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Shell;

/// <summary>The loading panel. It takes turns between its special page and its default page of animations.</summary>
public sealed class FillLoad : BasicEntity
{
    private static readonly PerRun<int> showLoadTimes = new();
    private static readonly PerRun<int> nowAnimIndex = new();

    /// <summary>The promotion page, set by the template. Without it the default page is always shown, and stands still.</summary>
    public Node? specLoad;

    private Node defLoad = null!;
    private List<Node> spinAnimTfs = [];

    public override void InitAll()
    {
        defLoad = Node.RequireInChild("defLoad");
        spinAnimTfs = [.. Node.RequireInChild("skAnimPar").Children];
        EventManager.Instance.Register(EventID.DoneLoading, DoneLoading);
    }

    public override void InitCycle()
    {
        if (specLoad is null)
        {
            defLoad.Active = true;
            return;
        }

        // The count is read before it is raised: 0 gives the special page, 1 the default page, 2
        // the special page again.
        bool isSpecial = showLoadTimes.Value++ % 2 == 0;
        (defLoad.Active, specLoad.Active) = (!isSpecial, isSpecial);
        if (isSpecial)
        {
            if (PromoIconManager.Instance.Ready)
                specLoad.Get<LoadingPromoPage>()?.Show();
            return;
        }

        SpreadStarsOverScreen();
        PlaySpineAnim();
    }

    public override void OnCollect() => defLoad.Active = false;

    public override void OnDele() => EventManager.Instance.UnRegister(EventID.DoneLoading, DoneLoading);

    private void DoneLoading()
    {
    }

    private void SpreadStarsOverScreen()
    {
        var halfScreen = new Vector2(SceneProperty.Instance.HalfScreenWidth_World, SceneProperty.Instance.HalfScreenHeight_World);
        // The emitter covers the full screen plus one world unit per axis: half sizes of 9.6 and
        // 5.4 give 20.2 by 11.8.
        defLoad.FindInChild("starPs")?.Get<ParticleEmitter>()?.ShapeSize = 2 * halfScreen + Vector2.One;
    }

    private void PlaySpineAnim()
    {
        // Steps before showing, so with three animations index 0 leads to 1, then 2, then back to
        // 0. An empty list stays at 0 and shows nothing.
        int next = nowAnimIndex.Value + 1;
        nowAnimIndex.Value = next < spinAnimTfs.Count ? next : 0;
        spinAnimTfs.ForEach(animation => animation.Active = false);
        spinAnimTfs.ElementAtOrDefault(nowAnimIndex.Value)?.Active = true;
    }
}
