using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Services;

/// <summary>Watches the back key for the whole run, and opens the quit panel, one at a time, under its own object.</summary>
public sealed class QuitTime : Component
{
    public const string PanelAddress = "resources/QuitPanel";

    /// <summary>The place in the promotion pick that the next panel shows.</summary>
    public int appIndex;

    public bool isShowPanel;

    protected override void OnFrame()
    {
        if (Stage.Current.Keys.BackPressed)
            ShowQuitPanel();
    }

    private void ShowQuitPanel()
    {
        if (isShowPanel)
            return;

        var template = Stage.Current.Assets.Load<Template>(PanelAddress);
        isShowPanel = true;
        var copy = ObjectPool.Instance.CreateObject(template, Node.Position, Node);
        if (copy?.Get<QuitPanel>() is not { } panel)
        {
            isShowPanel = false;
            return;
        }

        panel.ShowQitPanel(appIndex);
        panel.onDestroy = () => isShowPanel = false;
        if (++appIndex >= PromoIconManager.Instance.GetLoadingPromo().Length)
            appIndex = 0;
    }
}
