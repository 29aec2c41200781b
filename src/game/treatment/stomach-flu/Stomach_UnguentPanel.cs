namespace PetClinic.Game.Treatment;

/// <summary>
/// The look inside the stomach, where five germs are popped with a tap each. It closes by itself once they have all
/// gone, and that finishes the step.
/// </summary>
public sealed class Stomach_UnguentPanel : Tr_UIBase
{
    private const float NarrowScreenScale = 1.4f;
    private const float SecondsOfBurst = 1.5f;

    public Button unguent1 = null!;
    public Button unguent2 = null!;
    public Button unguent3 = null!;
    public Button unguent4 = null!;
    public Button unguent5 = null!;

    /// <summary>The burst left where a germ was.</summary>
    public Node effect = null!;

    private bool isBound;

    public bool isCleanFin { get; private set; }

    private Button[] Germs => [unguent1, unguent2, unguent3, unguent4, unguent5];

    /// <summary>True when no germ is left.</summary>
    public bool ClearAll => !Array.Exists(Germs, germ => germ.Node.Active);

    public override void Show(object?[] args)
    {
        base.Show(args);
        CloseUpRoom.ScaleWithin(treatGame.nowTreat, Node, HallRoom.CalculateScale(1, NarrowScreenScale));
        if (!isBound)
            Array.ForEach(Germs, germ => germ.Clicked += () => Pop(germ));
        isBound = true;
    }

    public override void Hide()
    {
        base.Hide();
        treatGame.RaiseFinAStep(TreatGame.TreatStepType.stomachFlu_weijing);
    }

    public void OnCleanFin()
    {
        isCleanFin = true;
        treatGame.nowTreat.HideUI(Node.Name);
    }

    private void Pop(Button germ)
    {
        // Two fingers can lift from one germ in one frame.
        if (!germ.Node.Active)
            return;
        var audio = AudioManager.Instance;
        audio.PlaySound(audio.RandomSoundType(SoundType.killVirus1, SoundType.killVirus2, SoundType.killVirus3));
        var burst = effect.Copy(Node);
        burst.LocalPosition = germ.Node.LocalPosition;
        burst.Active = true;
        germ.Node.Active = false;

        // Tied to the view, so that a close-up left by the back button ends here and cannot reach the next patient.
        this.DelayCall(SecondsOfBurst, () =>
        {
            burst.Active = false;
            if (ClearAll && !isCleanFin)
                OnCleanFin();
        });
    }
}
