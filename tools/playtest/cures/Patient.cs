namespace PetClinic.Playtest;

/// <summary>An animal with a sickness that it can have.</summary>
public readonly record struct Patient(AnimalType Animal, AnimalSickType Sickness)
{
    /// <summary>Every pair of the game's sickness table.</summary>
    public static List<Patient> All()
    {
        using var player = new Player();
        return [.. Ha_SickCtrl.sickDetails.SelectMany(kind => kind.canSickList.Select(sickness => new Patient(kind.animalType, sickness)))];
    }

    /// <summary>Launches a new game with the chooser, and takes this patient into the treatment room by touch.</summary>
    public Player Admit(PlayerOptions? options = null)
    {
        options ??= new();
        var player = new Player(options with { Game = options.Game with { Chooser = true } });
        try
        {
            player.ReachHall();
            player.DressMascot();

            // Once a kind has come to the hall the chooser no longer offers its wound: start again for another first client.
            if (player.CanChoose(this))
            {
                player.Choose(this);
                return player;
            }
        }
        catch
        {
            player.Dispose();
            throw;
        }

        player.Dispose();
        return Sickness == AnimalSickType.wound
            ? Admit(options with { Seed = options.Seed + 1 })
            : throw new StuckException($"the chooser to offer {this}", 0);
    }

    public override string ToString() => $"{Animal}-{Sickness}";
}
