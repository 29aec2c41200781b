namespace PetClinic.Game.Hall;

/// <summary>The mascot in the hall. Now and then she thinks of clothes or of decorating, and a tap on her takes it up.</summary>
public sealed class Ha_Tiko : Component
{
    private const float ShortestRest = 10;
    private const float LongestRest = 20;
    private const float ShortestThought = 7;
    private const float LongestThought = 10;

    public SkeletonView skAnim = null!;
    public Ha_WanderBubble wanderBubble = null!;

    private MyCollButton btn = null!;
    private Routine? showWanderCoro;
    private HallRoom hallRoom = null!;

    /// <summary>What she is thinking of.</summary>
    public enum TikoWanderType
    {
        none = 0,
        clothes = 1,
        decorate = 2,
    }

    /// <summary>Starts the round of thoughts afresh, or ends it.</summary>
    public void ShowHideWander(bool isShow)
    {
        showWanderCoro?.Stop();
        if (isShow)
            showWanderCoro = RoutineUtils.StartRoutine(ShowWanderIE(), this);
        else
            wanderBubble.HideWander();
    }

    public void OnClick()
    {
        if (wanderBubble.wanderType == TikoWanderType.decorate)
        {
            hallRoom.EnterDecoing(true);
        }
        else if (wanderBubble.wanderType == TikoWanderType.clothes)
        {
            MyFlurry.LogEvent("换装蒂蔻的点击次数");
            hallRoom.ShowMainChangeClothesPanel();
        }
    }

    protected override void OnStart()
    {
        wanderBubble = Node.RequireChild("wander").Require<Ha_WanderBubble>();
        btn = Node.RequireChild("btn").Require<MyCollButton>();
        hallRoom = (HallRoom)RoomBase.Instance!;
        hallRoom.onPauseHallAnim += isPause => ShowHideWander(!isPause && !hallRoom.isDecoing);
        hallRoom.onShowHideDeco += isShow => ShowHideWander(!isShow);
        btn.OnMouseClick += OnClick;

        // A child taps the thought as readily as the thinker.
        wanderBubble.Node.Require<MyCollButton>().OnMouseClick += OnClick;
    }

    private IEnumerator<Wait> ShowWanderIE()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestRest, LongestRest));
            wanderBubble.ShowWander(Dice.Pick(TikoWanderType.clothes, TikoWanderType.decorate));
            yield return Wait.Seconds(Dice.Range(ShortestThought, LongestThought));
            wanderBubble.HideWander();
        }
    }
}
