namespace PetClinic.Playtest;

/// <summary>
/// Purposeful play from the plain hall, so that the noise that follows meets every treatment, panel and overlay. Each goal
/// stops somewhere on the way and leaves open what it opened.
/// </summary>
public sealed class Purpose(Player player, Random dice, Reached reached)
{
    private const int Goals = 5;

    /// <summary>The sicknesses that the scripted player can cure: until a treatment is in the game, no patient is taken to it.</summary>
    public static readonly HashSet<AnimalSickType> Curable = [.. Discover.All<Cure>().Select(cure => cure.Sickness)];

    /// <summary>Whatever a touch there would do, it takes no patient to a treatment that the game does not have yet.</summary>
    public static bool LeadsNowhere(Player player, Vector2 pixel)
    {
        if (Camera.Main is not { } camera)
            return false;
        var point = camera.ScreenToWorld(pixel);
        bool Covers(Node node) => node.GetAllBelow<Collider>().Append(node.Get<Collider>()).Any(collider => collider?.Contains(point) == true);
        return player.Stage.FindAll<Ha_Client>().Any(client => client.holdAnimal is { } animal && !Curable.Contains(animal.sickType) && Covers(client.Node))
            || (!Curable.Contains(TreatGame.treatSickType) && player.TryFind("chooser/enterTreatGameBtn")?.Get<Widget>() is { } enter && enter.Contains(point));
    }

    /// <summary>The chooser lies over the hall, so that with it only treatments are played on purpose.</summary>
    public void Next()
    {
        switch (player.Sees("chooser/board") ? 0 : dice.Next(Goals))
        {
            case 0 or 1: Treat(); break;
            case 2: DressUp(); break;
            case 3: Decorate(); break;
            default: Medals(); break;
        }
    }

    /// <summary>From the plain hall: takes a curable patient in, by the chooser if there is one, or else a client who waits.</summary>
    public void Admit()
    {
        if (player.Sees("chooser/board"))
        {
            var patients = Ha_SickCtrl.sickDetails.SelectMany(kind => kind.canSickList.Where(Curable.Contains).Select(sickness => new Patient(kind.animalType, sickness)))
                .OrderBy(patient => reached.Treatments.Contains($"{patient.Sickness}")).ThenBy(_ => dice.Next()).ToList();
            foreach (var patient in patients)
            {
                player.Tap($"animals/{patient.Animal}Btn");
                if (player.Sees($"sicknesses/{patient.Sickness}Btn"))
                {
                    player.Choose(patient);
                    return;
                }
            }
        }

        var clients = player.Hall().sickCtrl.nowClients;
        bool Fits(Ha_Client client) => client.stateType == ClientStateType.waitToTreat && client.holdAnimal is { } animal && Curable.Contains(animal.sickType);
        player.WaitUntil(() => clients.Exists(Fits), "a client with a curable patient", 120);
        player.TapClient(clients.Find(Fits));
    }

    private void Treat()
    {
        Admit();
        var cure = Cure.For(player);
        cure.Variant = dice.Next(4);
        for (int steps = dice.Next(cure.Treat.stepDetails.Count + 2); steps > 0 && cure.OpenSteps().ToList() is [var open, ..]; steps--)
            cure.Play(open);

        if (dice.Next(3) == 0)
            player.Tap(cure.Treat.BackBtn);
    }

    private void DressUp()
    {
        var panel = player.OpenDressUp();
        var part = dice.GetItems(panel.clothesPartBtns.Where(button => button.Node.IsActiveInTree).ToArray(), 1)[0];
        player.Tap(part);
        var arrow = dice.Next(2) == 0 ? panel.swDetailPanel.lBtn : panel.swDetailPanel.rBtn;
        for (int steps = dice.Next(1, part.partType.Row().clothesNames.Count + 1); steps > 0; steps--)
            player.Tap(arrow);
        switch (dice.Next(4))
        {
            case 0: player.Tap(panel.swDetailPanel.coinBuyBtn); break;
            case 1: player.Tap(panel.confirmBtn); break;
            case 2: player.Tap(panel.backBtn); break;
        }
    }

    private void Decorate()
    {
        player.StartDecorating();
        var type = dice.GetItems(Enum.GetValues<HallRoom.DecoType>()[1..], 1)[0];
        if (dice.Next(2) == 0)
            player.PreviewStyle(type, dice.Next(HallPlan.Themes.Count));
        else
            player.WearStyle(type, dice.Next(HallPlan.Themes.Count));
    }

    private void Medals()
    {
        player.OpenMedalEditor();
        int earned = Ha_MedalCtrl.CalculateMedal(SaveManager.Instance.DataInfo.treatAnimalTimes);
        if (earned > 0)
            player.DropMedal(dice.Next(1, Math.Min(earned, Ha_MedalCtrl.MedalCount) + 1), player.InMedalWindow(dice.Next(-400, 400), dice.Next(-200, 200)));
    }
}
