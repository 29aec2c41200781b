namespace PetClinic.Game.Hall;

/// <summary>Brings clients in at a steady pace, hands a tapped one's animal to the treatment room, and sends the cured home.</summary>
public sealed class Ha_SickCtrl : Component
{
    private const float ArrivalSeconds = 20;
    private const float HappyVoiceDelay = 0.5f;
    private const int MostClientDraws = 50;

    private static readonly PerRun<List<SickAnimalDetail>> _sickDetails =
        new(() => (ConfigManager.Instance.GetConfigModelItem(MyConst.hallRoom) as HallRoomConfigModel)?.sickDetails ?? []);

    private static readonly PerRun<HashSet<AnimalType>> reportedKinds = new(() => []);

    public Node clientSpawnPoint = null!;
    public Node doorOutsidePoint = null!;
    public Node doorInsidePoint = null!;
    public Node? doorLeftPoint;
    public Node? doorRightPoint;
    public List<Ha_Client> nowClients = [];

    /// <summary>The client whose animal is in the treatment room.</summary>
    public Ha_Client? treatClient;

    public bool isTreatComplete;
    public bool isLoopCreatSickPause;
    public float leftCreatSickTime;
    public Action? onClientThroughDoor;
    public Action<Ha_Client, Ha_WaitArea>? onClientOutWaitArea;

    private HallRoom hallRoom = null!;
    private Ha_ChangeDecoChair? decoChair;
    private Routine? creatSickCoro;

    /// <summary>What each kind of animal can have, how it is carried and what it likes to eat. Shared for the run.</summary>
    public static List<SickAnimalDetail> sickDetails => _sickDetails.Value;

    public static SickAnimalDetail DetailOf(AnimalType animalType) => sickDetails.First(detail => detail.animalType == animalType);

    public static int GetSickRewardCoin(AnimalSickType sickType) => sickType switch
    {
        AnimalSickType.redEyes or AnimalSickType.louse or AnimalSickType.ear => 25,
        AnimalSickType.wound or AnimalSickType.cold or AnimalSickType.stomachFlu or AnimalSickType.fracture => 35,
        AnimalSickType.teeth or AnimalSickType.hairSlip => 45,
        _ => 0,
    };

    public void Init(HallRoom hallRoom)
    {
        this.hallRoom = hallRoom;
        EventManager.Instance.Register(EventID.onCompleteTreat, OnCompleteTreat);
        EventManager.Instance.Register(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.Register(EventID.Init_Done, Init_Done);
    }

    public void Init_Done()
    {
        creatSickCoro = RoutineUtils.StartRoutine(LoopCreatSick());
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
    }

    public void OnCompleteTreat() => isTreatComplete = true;

    public void OnDoneLoading()
    {
        if (MyGlobal.Instance.activeRoomType != RoomNameType.HallRoom || DontDestory.Instance.lastSceneName != RoomNameType.TreatGame)
            return;

        treatClient?.isCure = isTreatComplete;
        if (treatClient is { isCure: true })
        {
            PlayHappyVoice(treatClient.gender);
            treatClient.MoveOutHall();
        }

        (isTreatComplete, treatClient) = (false, null);
        (TreatGame.treatAnimalType, TreatGame.treatSickType) = (AnimalType.none, AnimalSickType.none);
    }

    public IEnumerator<Wait> LoopCreatSick()
    {
        while (true)
        {
            if (leftCreatSickTime < 0)
            {
                FillFirstFreePlace();
                leftCreatSickTime = ArrivalSeconds;
            }

            if (!isLoopCreatSickPause)
                leftCreatSickTime -= Clock.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Sends a new client to a place. A kind or sickness of none is drawn at random, of those that can come.</summary>
    public void CreatSick(Ha_WaitArea tarWaitArea, AnimalType animalType, AnimalSickType sickType)
    {
        if (animalType == AnimalType.none)
        {
            var kinds = ComingKinds();
            if (kinds.Count == 0)
                return;
            animalType = Dice.Pick(kinds);
        }

        if (sickType == AnimalSickType.none)
            sickType = DrawSickness(animalType);

        var client = CreatClient();
        client.sortingGroup.Order = HallOrder.ClientOutside;
        nowClients.Add(client);

        var animal = CreateSickAnimal(RowOf(animalType)!.baseId);
        animal.InitAnimal(animalType, sickType, client);
        client.PutAnimalIn(animal);
        client.MoveToWaitArea(tarWaitArea);
    }

    /// <summary>A client outside the door; if at all possible, not the twin of one who is already here.</summary>
    public Ha_Client CreatClient()
    {
        int id = Dice.Pick(MyConst.Ha_ClientIdList);
        for (int draws = 1; draws < MostClientDraws && nowClients.Exists(client => client.saveEntity.id.baseId == id); draws++)
            id = Dice.Pick(MyConst.Ha_ClientIdList);
        return SpawnManager.Instance.CreateObject_Temp<Ha_Client>(id, MyGlobal.Instance.activeRoom_Tf, clientSpawnPoint.Position)!;
    }

    public Ha_Animal CreateSickAnimal(int? baseId = null) => SpawnManager.Instance.CreateObject_Temp<Ha_Animal>(
        baseId ?? Dice.Range(MyConst.Ha_bird_red, MyConst.Ha_rabbit_yellow + 1), MyGlobal.Instance.activeRoom_Tf)!;

    /// <summary>Does nothing while a room switch is under way, so that a second tap cannot replace the patient.</summary>
    public void EnterTreatGame(Ha_Client client)
    {
        if (Loading.IsOpen || client.holdAnimal is not { } animal)
            return;
        treatClient = client;
        (TreatGame.treatAnimalType, TreatGame.treatSickType) = (animal.animalType, animal.sickType);
        EnterTreatGame();
    }

    public void EnterTreatGame()
    {
        hallRoom.onPauseHallAnim?.Invoke(true);
        DontDestory.Instance.LoadMiniGame(RoomNameType.TreatGame, inOrOut: true);
    }

    /// <summary>Pools a client who has walked out, and the animal.</summary>
    public void CompleteClient(Ha_Client client)
    {
        client.RemoveAnimal();
        nowClients.Remove(client);
        SpawnManager.Instance.MyDestory(client, isReal: false);
    }

    public void PlayPauseClientTween(bool isPlay)
    {
        foreach (var client in nowClients)
        {
            if (client.stateType is ClientStateType.moveToWaitArea or ClientStateType.moveOut)
                client.PlayPauseTween(isPlay);
        }
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.UnRegister(EventID.onCompleteTreat, OnCompleteTreat);
        EventManager.Instance.UnRegister(EventID.DoneLoading, OnDoneLoading);
        EventManager.Instance.UnRegister(EventID.Init_Done, Init_Done);
        creatSickCoro?.Stop();
    }

    /// <summary>
    /// The kinds that a client can bring: those with a row of their own in the hall's table and a sickness besides the
    /// wound. Any other is left out, and reported once a run, for a fault in the tables must not stop the clients coming.
    /// </summary>
    private static List<AnimalType> ComingKinds()
    {
        var kinds = new List<AnimalType>();
        foreach (var kind in Enum.GetValues<AnimalType>().Where(kind => kind != AnimalType.none))
        {
            if (FaultOf(kind) is not { } fault)
                kinds.Add(kind);
            else if (reportedKinds.Value.Add(kind))
                Log.Error($"No client brings a {kind}: {fault}.");
        }

        return kinds;
    }

    private static string? FaultOf(AnimalType kind)
    {
        if (RowOf(kind) is null)
            return "the hall's table has no row of that name";
        if (sickDetails.Find(detail => detail.animalType == kind) is not { } detail)
            return $"row {MyConst.hallRoom} gives it no sicknesses";
        bool canBeBrought = detail.canSickList.Exists(sickness =>
            sickness is not (AnimalSickType.none or AnimalSickType.wound) && Enum.IsDefined(sickness));
        return canBeBrought ? null : "it has no sickness but the wound";
    }

    private static HallRoomConfigModel? RowOf(AnimalType kind) =>
        ConfigManager.Instance.GetConfigModels(ConfigTableType.HallRoom).Cast<HallRoomConfigModel>()
            .FirstOrDefault(row => row.name == kind.ToString());

    /// <summary>Clients never bring a wound: it is struck from the kind's shared list.</summary>
    private static AnimalSickType DrawSickness(AnimalType animalType)
    {
        var possible = DetailOf(animalType).canSickList;
        possible.Remove(AnimalSickType.wound);
        return Dice.Pick(Enum.GetValues<AnimalSickType>().Where(sick => sick != AnimalSickType.none).Intersect(possible).ToList());
    }

    private static void PlayHappyVoice(HallRoom.ClientGender gender)
    {
        if (gender == HallRoom.ClientGender.none)
            return;
        var voice = gender == HallRoom.ClientGender.boy
            ? AudioManager.Instance.RandomSoundType(SoundType.boyHappy1, SoundType.boyHappy2)
            : AudioManager.Instance.RandomSoundType(SoundType.girlHappy1, SoundType.girlHappy2);
        AudioManager.Instance.PlaySound(voice, HappyVoiceDelay, loop: false);
    }

    private void FillFirstFreePlace()
    {
        decoChair = hallRoom.changeDecoList.OfType<Ha_ChangeDecoChair>().First();
        if (decoChair.GetNowWaitAreas().Find(place => place.nowClient is null) is { } free)
            CreatSick(free, AnimalType.none, AnimalSickType.none);
    }
}
