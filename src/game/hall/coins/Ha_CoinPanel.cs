namespace PetClinic.Game.Hall;

/// <summary>The coin counter. Coins that the player record already holds burst out, fly to it and are counted up.</summary>
public sealed class Ha_CoinPanel : Component
{
    private const int MostCycles = 20;
    private const float CycleSeconds = 0.05f;
    private const float FirstFlightDelay = 0.6f;
    private const float FlightSpread = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float BurstLinger = 3;
    private const float BurstCollectDelay = 0.5f;
    private const float BumpScale = 1.12f;
    private const float BumpSeconds = 0.1f;

    /// <summary>A particle that has been given its flight lives this long, which also tells it from a new one.</summary>
    private const float BookedLifetime = 150;

    private static readonly Vector2 OutOfView = new(0, 50);

    public readonly List<GoData> createdCoins = [];
    public ImageView coinIcon = null!;
    public NumberLabel coinText = null!;

    private Tween collectScaleTween = null!;
    private Action? onCoinMoveFin;
    private Routine? flyIn;
    private Effect? burst;

    /// <summary>Emission that adds up to the count, in larger handfuls rather than over a longer time.</summary>
    public static List<Burst> BurstsFor(int count)
    {
        int handful = (count + MostCycles - 1) / MostCycles;
        var (cycles, rest) = Math.DivRem(count, handful);
        var handfuls = new Burst(handful, 0, cycles, CycleSeconds);
        return rest == 0 ? [handfuls] : [handfuls, new(1, 0, rest, CycleSeconds)];
    }

    public void SetCoinText(int coinNum) => coinText.Value = coinNum;

    public void OnUpdateCoin() => SetCoinText(SaveManager.Instance.DataInfo.coinNum);

    /// <param name="onCoinMoveFin">Runs when the first coin lands.</param>
    public void ShowCoinEff(Vector3 effectPos, int addCount, Action? onCoinMoveFin)
    {
        this.onCoinMoveFin = onCoinMoveFin;
        flyIn = RoutineUtils.StartRoutine(CollectDiamond_IE(effectPos, addCount), this);
    }

    /// <summary>Swaps one particle of the burst for a coin that flies to the icon.</summary>
    public void DiamondTween(ParticleEmitter ps, int parIndex)
    {
        ref var particle = ref ps.Particles[parIndex];
        var goData = SpawnManager.Instance.CreateObject_Temp(MyConst.coin, Node, ps.Node.Position + particle.Position.WithZ(0));
        (particle.Position, particle.Velocity) = (OutOfView, Vector2.Zero);
        if (goData?.obj is not { } coin)
            return;

        createdCoins.Add(goData);
        coin.SetScale(Geometry.PixelsPerUnit);
        coin.Require<SortGroup>().Order = HallOrder.Canvas + parIndex;
        coin.MoveLocalTo(coinIcon.Node.LocalPosition, FlightSeconds).Eased(Ease.InCubic).Then(() => Land(goData));
    }

    protected override void OnStart()
    {
        coinText = Node.RequireChild("coinText").Require<NumberLabel>();
        coinIcon = Node.RequireChild("coinIcon").Require<ImageView>();
        EventManager.Instance.Register(EventID.OnUpdateCoin, OnUpdateCoin);
        EventManager.Instance.Register(EventID.StartLoading, CutShort);
        collectScaleTween = coinIcon.Node.ScaleTo(BumpScale, BumpSeconds).Looped(2, LoopKind.Yoyo).Kept().Pause();
        OnUpdateCoin();
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.OnUpdateCoin, OnUpdateCoin);
        EventManager.Instance.UnRegister(EventID.StartLoading, CutShort);
    }

    private IEnumerator<Wait> CollectDiamond_IE(Vector3 effectPos, int addCount)
    {
        AudioManager.Instance.PlaySound(SoundType.collectCoin);
        var effect = burst = SpawnManager.Instance.CreateObject_Temp<Effect>(MyConst.coinPs, Node, effectPos)!;
        effect.Node.SetScale(Geometry.PixelsPerUnit);
        effect.DelayDestroy(Effect.DestroyType.collect, -1);
        effect.onCollect = () => burst = null;

        var ps = effect.Node.Require<ParticleEmitter>();
        (ps.Bursts, ps.MaxCount) = (BurstsFor(addCount), addCount);
        while (BookFlights(ps, FlightSpread / addCount) < addCount)
            yield return Wait.Frame;

        yield return Wait.Seconds(BurstLinger);
        ps.Bursts = [ps.Bursts[0]];
        effect.DelayDestroy(Effect.DestroyType.collect, BurstCollectDelay);
    }

    /// <summary>Gives every new particle its moment to fly, and answers how many are out.</summary>
    private int BookFlights(ParticleEmitter ps, float gap)
    {
        for (int i = 0; i < ps.Particles.Length; i++)
        {
            if (ps.Particles[i].Lifetime >= BookedLifetime)
                continue;
            ps.Particles[i].Lifetime = BookedLifetime;
            int parIndex = i;
            this.ThisDelayCall(gap * i + FirstFlightDelay, () => DiamondTween(ps, parIndex));
        }

        return ps.Particles.Length;
    }

    private void Land(GoData coin)
    {
        PutAway(coin);
        collectScaleTween.Restart();
        SetCoinText(createdCoins.Count == 0 ? SaveManager.Instance.DataInfo.coinNum : coinText.Value + 1);
        (var onLanded, onCoinMoveFin) = (onCoinMoveFin, null);
        onLanded?.Invoke();
    }

    private void PutAway(GoData coin)
    {
        createdCoins.Remove(coin);
        coin.obj!.KillTweens();
        SpawnManager.Instance.MyDestory(coin.entityBase!, isReal: false);
    }

    /// <summary>The hall is about to be hidden, which cancels the flights still to come.</summary>
    private void CutShort()
    {
        flyIn?.Stop();
        createdCoins.ToList().ForEach(PutAway);
        if (burst is not null)
            SpawnManager.Instance.MyDestory(burst, isReal: false);
        OnUpdateCoin();
    }
}
