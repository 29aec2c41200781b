/*
 * Runs the first dressing: it shows a drag hint, counts the pieces that land and closes itself
 * after the last. The pieces reach it through the static instance, which is set in InitAll and
 * Show and cleared in Hide. They end the hint when touched, restart it after a missed drop and
 * call FinishedAPart on landing. The fifth piece starts the cheer, and the delayed HideUI follows.
 */
namespace PetClinic.Game.Hall;

/// <summary>The first visit's panel: the child drags five pieces of clothing onto the mascot.</summary>
public sealed class UI_InitialChangeClothesPanel : UIBase
{
    private const float HappyVoiceDelay = 0.5f;
    private const float CheerSeconds = 2;
    private const float HandUpDelay = 0.3f;

    private static readonly PerRun<UI_InitialChangeClothesPanel?> open = new(() => null);

    public SkeletonView skGra = null!;
    public Collider charaColl = null!;
    public List<UI_IC_ClothesPart> clothsParts = [];
    public List<ClothesPartType> finishedPartTypes = [];
    public Action? onClosed;
    public bool isHintHandHitting;

    /// <summary>The five pieces.</summary>
    public enum ClothesPartType
    {
        hat = 0,
        jacket = 1,
        pants = 2,
        socks = 3,
        shoes = 4,
    }

    public static UI_InitialChangeClothesPanel? instance { get => open.Value; private set => open.Value = value; }

    public override void InitAll()
    {
        base.InitAll();
        instance = this;
        charaColl = Node.RequireInChild<Collider>("chara");
        clothsParts = Node.GetAllBelow<UI_IC_ClothesPart>();
    }

    /// <param name="args">What to call once the panel has closed.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        instance = this;
        onClosed = Argument<Action>(args, 0);
        StartDragHint();
    }

    public override void Hide()
    {
        base.Hide();
        // Cleared before the callback, so whatever onClosed starts finds no open panel here.
        instance = null;
        onClosed?.Invoke();
    }

    /// <summary>Shows the jacket's way from its hanger to the mascot, wherever the jacket is by now.</summary>
    public void StartDragHint()
    {
        // Nothing starts while a finger holds a piece, or while the hint is already running and no
        // piece is finished. With at least one finished, a running hint is started afresh.
        if (clothsParts.Exists(piece => piece.FingerID >= 0) || (isHintHandHitting && finishedPartTypes.Count == 0))
            return;

        isHintHandHitting = true;
        var guide = NoobGuideCtrl.Instance;
        // The hand is borrowed from the guide and hung on the main camera; EndHintHand gives it
        // back, so the two calls belong together.
        guide.hintHand.Node.SetParent(SceneProperty.Instance.MainCam.Node);

        // Both ends are taken as they will be once the panel has popped in.
        var jacket = clothsParts.First(piece => piece.clothesPartType == ClothesPartType.jacket);
        // The target goes into panelTf's local space and out again through Node, which drops the
        // scale that panelTf has while popping in.
        var landing = panelTf!.WorldToLocal(jacket.tarEndTf.Position);
        guide.StartDragHint(Node.LocalToWorld(jacket.defLPos), Node.LocalToWorld(landing), null, HandUpDelay);
    }

    public void EndHintHand()
    {
        // Pieces call this on each grab, so it has to do nothing when no hint is running.
        if (!isHintHandHitting)
            return;

        isHintHandHitting = false;
        var guide = NoobGuideCtrl.Instance;
        guide.EndDragHint();
        guide.hintHand.Node.SetParent(guide.Node);
    }

    public void FinishedAPart(ClothesPartType partType)
    {
        var audio = AudioManager.Instance;
        audio.PlaySound(SoundType.init_dressUp);
        audio.PlaySound(audio.RandomSoundType(SoundType.init_happy1, SoundType.init_happy2), HappyVoiceDelay, loop: false);
        finishedPartTypes.Add(partType);
        // Compared with the number of enum names, five. Each piece must report once, as a repeated
        // one would be counted again.
        if (finishedPartTypes.Count != Enum.GetNames<ClothesPartType>().Length)
            return;

        skGra.Play(Mascot.Cheer, loop: true);
        audio.PlaySound(SoundType.init_dressUpFin);
        // Leaves two seconds for the cheer before the panel hides and onClosed is called.
        this.ThisDelayCall(CheerSeconds, () => GameUI.Instance.HideUI(this));
    }
}
