namespace PetClinic.Game.Treatment;

/// <summary>The developers' chooser of any animal with any of its sicknesses. The child never sees it.</summary>
public sealed class TE_AnimalSickCtrl : Component
{
    private static readonly PerRun<TE_AnimalSickCtrl?> held = new();

    /// <summary>Set by the start option: it appears whenever the hall has finished loading.</summary>
    public bool showsInHall;

    /// <summary>The choice changed: both panels refresh.</summary>
    public Action? onUpdateAnimalSick;

    public static TE_AnimalSickCtrl? instance => held.Value;

    public void OnEnterTreatGameBtnClick()
    {
        if (RoomBase.Instance is HallRoom hall)
            hall.sickCtrl.EnterTreatGame();
        else
            DontDestory.Instance.LoadMiniGame(RoomNameType.TreatGame, inOrOut: true);
    }

    protected override void OnCreate()
    {
        held.Value = this;
        Node.RequireInChild<Button>("enterTreatGameBtn").Clicked += OnEnterTreatGameBtnClick;
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        Node.Active = false;
    }

    protected override void OnActivate()
    {
        if (TreatGame.treatAnimalType == AnimalType.none)
            TreatGame.treatAnimalType = AnimalType.dog_big;
        if (TreatGame.treatSickType == AnimalSickType.none)
            TreatGame.treatSickType = AnimalSickType.wound;
        onUpdateAnimalSick?.Invoke();
    }

    protected override void OnDestroy()
    {
        held.Value = null;
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
    }

    private void OnDoneLoading()
    {
        Node.Active = false;

        // Not before the end of the frame: the hall clears the choice when it hears this same event.
        if (showsInHall && MyGlobal.Instance.activeRoomType == RoomNameType.HallRoom)
            this.DelayEndFrameCall(() => Node.Active = true);
    }
}
