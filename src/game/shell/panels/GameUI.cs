namespace PetClinic.Game.Shell;

/// <summary>Shows and hides the pop-up panels. It keeps no stacking rules: a panel that is modal makes itself so.</summary>
public sealed class GameUI : SceneSingleton<GameUI>
{
    /// <summary>The panels now shown, in opening order.</summary>
    public readonly List<UIBase> uiIns_List = [];

    public event Action<UIBase>? onShowUI;

    public event Action<UIBase>? onHideUI;

    private Dictionary<UIPanelEnum, UIConfigModel> panelConfigDic =>
        field ??= ConfigManager.Instance.GetConfigModels(ConfigTableType.UI)
            .Cast<UIConfigModel>()
            .ToDictionary(row => row.panelType);

    /// <summary>Makes a panel without showing it; null when the type has no row.</summary>
    public UIBase? LoadPanel(UIPanelEnum panelID)
    {
        if (!panelConfigDic.TryGetValue(panelID, out var row))
            return null;

        var panel = SpawnManager.Instance.CreateObject_Temp<UIBase>(row.baseId, Node, Node.Position);
        panel?.panelType = panelID;
        return panel;
    }

    /// <param name="args">Passed to the panel's <see cref="UIBase.Show"/>.</param>
    public void ShowUI(UIPanelEnum panelType, params object?[] args)
    {
        if (LoadPanel(panelType) is not { } panel)
            return;

        uiIns_List.Add(panel);
        panel.Show(args);
        onShowUI?.Invoke(panel);
    }

    public void ShowUI_DisallowMultiple(UIPanelEnum panelType, params object?[] args)
    {
        HideAllUI(panelType);
        ShowUI(panelType, args);
    }

    /// <summary>Hides the panel if it is shown.</summary>
    public void HideUI(UIBase toHideUI)
    {
        if (!uiIns_List.Remove(toHideUI))
            return;

        toHideUI.Hide();
        onHideUI?.Invoke(toHideUI);
    }

    /// <summary>Hides the first shown panel of the type.</summary>
    public void HideUI(UIPanelEnum panelType)
    {
        if (uiIns_List.Find(panel => panel.panelType == panelType) is { } first)
            HideUI(first);
    }

    public void HideAllUI(UIPanelEnum panelType) => uiIns_List.FindAll(panel => panel.panelType == panelType).ForEach(HideUI);

    public void HideAllUI() => uiIns_List.ToList().ForEach(HideUI);

    public bool IsUIShowed(UIPanelEnum panelType)
    {
        foreach (var panel in uiIns_List)
        {
            if (panel.panelType == panelType)
                return true;
        }

        return false;
    }
}
