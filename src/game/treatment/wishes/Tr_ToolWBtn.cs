/*
 * Works as a dispenser: OnStart settles what the button offers, and each touch copies the room's
 * hidden item and passes the finger on to the copy.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The toy button or the treat button. Touching it puts a fresh one under the finger.</summary>
public sealed class Tr_ToolWBtn : TouchItem
{
    public bool isToys;

    public WanderType thisWanderType { get; private set; }

    public override bool IsHitUI(Vector2 screenPos) => Pointers.TopAt(screenPos) != Node;

    protected override void OnStart()
    {
        var wish = TreatGame.nowWanderType;
        bool wishesForToy = TreatGame.wanderToyTypeList.Contains(wish);
        // The button of the wished kind offers the wish itself, the other a decoy: for a wished
        // toy, the treat button shows the animal's food.
        thisWanderType = isToys == wishesForToy ? wish : isToys ? Dice.Pick(TreatGame.wanderToyTypeList) : AnimalKind.Current.Food;

        var wanderImg = Node.RequireInChild<ImageView>("wander");
        wanderImg.Sprite = TreatGame.Current.WanderSprite(thisWanderType);
        wanderImg.SetNativeSize();
        MyOnTouchDown += HandOut;
    }

    private void HandOut()
    {
        var room = TreatGame.Current;
        var stuff = room.wanderStuff_model.Copy(room.Node, Node.Position).Require<Tr_WanderStuff>();
        stuff.Node.Active = true;
        stuff.SetWanderType(thisWanderType);
        // FingerID is read while this button still holds the touch.
        TouchFrame.Instance.AddTouchItem_Down(stuff, FingerID);
        TouchFrame.Instance.RemoveTouchItem_Up(this);
    }
}
