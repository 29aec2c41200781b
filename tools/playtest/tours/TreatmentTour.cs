/*
 * Follows one orange cat with a cold from the chooser to the reward, pausing for a picture at each
 * shared part of a treatment. The Cure object carries out the steps of the illness, while Play
 * handles the wish and the lamp in between, before Finish completes the rest.
 */
namespace PetClinic.Playtest;

/// <summary>The chooser, and what all treatments share: hints, the wish, the lamp, the praise and the reward.</summary>
public sealed class TreatmentTour : ITour
{
    public string Area => "treatment";

    public PlayerOptions Adjust(PlayerOptions options) => options.AsReturningPlayer() with { Game = new() { Chooser = true } };

    public void Play(Player player)
    {
        player.ReachHall();
        player.Shot("treatment-chooser");
        player.Choose(new(AnimalType.cat_orange, AnimalSickType.cold));
        var cure = Cure.For(player);
        cure.ShotPrefix = "treatment-cold";
        cure.Choose(TreatGame.TreatStepType.cold_paper);
        player.Wait(3.2f);
        player.Shot("treatment-hints");

        // The bubble counts as shown only once its horizontal scale has passed 1.
        player.WaitUntil(() => player.Find<Tr_WanderBubble>().Node.LocalScale.X > 1, "the wish");
        player.Shot("treatment-wish");
        player.GiveToy();
        player.Tap("lamp");
        player.Shot("treatment-toy");

        cure.Finish();
        player.Wait(0.7f);
        player.Shot("treatment-praise");
        player.WaitForReward();
        player.Shot("treatment-reward");
    }
}
