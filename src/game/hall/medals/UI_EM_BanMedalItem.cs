namespace PetClinic.Game.Hall;

/// <summary>A medal on the editor's shelf. A drag to the right pulls it out; a drag up or down scrolls the shelf.</summary>
public sealed class UI_EM_BanMedalItem : MedalTouchItem
{
    /// <summary>In world units: how far right a pull goes, and how far up or down it may stray.</summary>
    private const float PullDistance = 1;

    private Node usingTf = null!;
    private UI_EditMedalPanel editMedalPanel = null!;

    public void Init(UI_EditMedalPanel editMedalPanel)
    {
        this.editMedalPanel = editMedalPanel;
        usingTf = Node.RequireChild("use");
        usingTf.Active = false;
        editMedalPanel.onShow += OnShow;
        editMedalPanel.onHide += OnHide;
        editMedalPanel.onMedalDestroy += OnMedalDestroy;
        MyOnTouchDown += KeepGrip;
    }

    public Sprite? GetMedalSpr() => img.Sprite;

    public void SetUsing(bool isUsing)
    {
        SetCanTouch(!isUsing);
        usingTf.Active = isUsing;
    }

    public void OnShow()
    {
        var record = SaveManager.Instance.DataInfo;
        bool isEarned = record.rewardMedals.Exists(medal => medal.medalId == medalId);
        img.Look = isEarned ? Look.Plain : editMedalPanel.greyMat;
        SetUsing(record.medalWindowData.ContainsKey(medalId));
        canTouch &= isEarned;
    }

    public void OnHide() => usingTf.Active = false;

    public void OnMedalDestroy(UI_EM_MedalItem medalItem)
    {
        if (medalItem.medalId == medalId)
            SetUsing(false);
    }

    /// <summary>Pulls a medal off the shelf, unless the editor has closed in this frame.</summary>
    public override void OnTouchDrag()
    {
        if (UI_EditMedalPanel.instance is null)
            return;

        var pull = touchPos_W - startTouchPos_W;
        if (pull.X > PullDistance && Math.Abs(pull.Y) < PullDistance)
            PullOut();
    }

    private void PullOut()
    {
        // Switching the shelf off ends its own drag.
        editMedalPanel.scrollRect.Enabled = false;
        editMedalPanel.scrollRect.Enabled = true;

        var medal = editMedalPanel.CreateMedal(medalId, editMedalPanel.Board);
        medal.Node.Position = Node.Position;
        TouchFrame.Instance.AddTouchItem_Down(medal, FingerID);
        TouchFrame.Instance.RemoveTouchItem_Up(this);
        medal.offset = offset;
        SetUsing(true);
    }
}
