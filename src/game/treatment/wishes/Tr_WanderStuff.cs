/*
 * Carries one wish from the button to the patient. Tr_ToolWBtn sets the type and hands over the
 * finger; on release TouchUp gives a toy to the animal, feeds a treat to the mouth, or lets the
 * item fall. SetWanderType has to come before the release, which decides by wanderType.
 */
namespace PetClinic.Game.Treatment;

/// <summary>A toy or a treat on its way to the patient.</summary>
public sealed class Tr_WanderStuff : TouchItem
{
    private const string ToyPlays = "moren";
    private const float SettleSeconds = 0.5f;
    private const float FallClearance = 3;

    public string eyeFollowBoneName = EyeFollow.DefaultBone;

    private EyeFollow eyes = null!;
    private Node? childWanderTf;
    private Tween? moveTween;

    public WanderType wanderType { get; private set; }

    /// <summary>Shows the child named after the wish if there is one, else its flat picture.</summary>
    public void SetWanderType(WanderType type)
    {
        wanderType = type;
        childWanderTf = Node.Child(type.ToString());
        childWanderTf?.Active = true;
        var stuffSR = Node.Require<SpriteView>();
        stuffSR.Enabled = childWanderTf is null;
        stuffSR.Sprite = TreatGame.Current.WanderSprite(type) ?? stuffSR.Sprite;
    }

    public override void OnTouchDrag() => eyes.LookAt(touchPos_W);

    public void SettleUnder(Node holder)
    {
        canTouch = false;
        Node.SetParent(holder);
        moveTween = Node.MoveLocalTo(Vector3.Zero, SettleSeconds);
    }

    public void Drop()
    {
        canTouch = false;
        // The item may still be sliding to its holder, and that move would pull against the fall.
        moveTween?.Kill();
        moveTween = Node.FallOffScreen(FallClearance, Ease.InQuad).Then(Node.Destroy);
    }

    protected override void OnCreate()
    {
        eyes = new(TreatGame.Current.nowTreat.AnimalBase.SkAnim, eyeFollowBoneName);
        MyOnTouchDown += TouchDown;
        MyOnTouchUp += TouchUp;
    }

    private void TouchDown()
    {
        // Keeps the distance between item and finger, so that it does not jump to the touch point.
        offset = (Node.Position - startTouchPos_W).Flat();
        Node.SetParent(TreatGame.Current.nowTreat.Node);
        Node.Require<SortGroup>().Order = TreatOrder.WishItem;
    }

    private void TouchUp()
    {
        eyes.LookAhead();
        if (TreatGame.wanderToyTypeList.Contains(wanderType) && HitSth.Instance.FirstHit<ITreatAnimal>(this_Coll2D!) is { } animal)
        {
            childWanderTf?.GetBelow<SkeletonView>()?.Play(ToyPlays, loop: true);
            animal.GetWanderStuff(this);
        }
        else if (wanderType >= WanderType.fishCan && HitSth.Instance.FirstHit<Tr_AnimalMouth>(this_Coll2D!) is { } mouth)
        {
            AudioManager.Instance.PlaySound(AudioManager.Instance.RandomSoundType(SoundType.petEat1, SoundType.petEat2));
            mouth.EatFood(this);
        }
        else
        {
            Drop();
        }
    }
}
