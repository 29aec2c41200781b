namespace PetClinic.Game.Services;

/// <summary>A button with a big picture of another of the publisher's apps; each showing shows the next one.</summary>
public sealed class Game_Unlock_BigImg : Component
{
    public ImgInfo[] imgInfo = [];
    public Button? btn;
    public int nowIndex;

    protected override void OnActivate()
    {
        btn ??= Node.Require<Button>();
        if (imgInfo.Length > 0)
            btn.Image.Sprite = imgInfo[nowIndex].spr;
    }

    protected override void OnDeactivate()
    {
        if (imgInfo.Length > 0)
            nowIndex = (nowIndex + 1) % imgInfo.Length;
    }

    // An app missing from the app-details file has no link, and the press is told so.
    protected override void OnStart() => btn!.Clicked += () =>
    {
        if (imgInfo.Length == 0)
            return;
        if (AppDetailsCtrl.Instance.GetAppDetail(imgInfo[nowIndex].app_Name) is { } app)
            DontDestory.OpenMarket_Link(app.link_google);
        else
            Links.TellUnknownApp();
    };

    /// <summary>One picture, and the name of its app in the app-details file.</summary>
    public sealed record ImgInfo(string app_Name, Sprite spr);
}
