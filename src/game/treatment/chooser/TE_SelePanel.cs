/*
 * Makes the buttons by copying one base button, and keeps them by value in btnDetails. A press
 * goes to Choose, where the subclass stores the value and calls RefreshBothPanels; the chooser's
 * callback then runs UpdateAnimalSick in both panels. The chooser must exist before OnStart runs.
 */
namespace PetClinic.Game.Treatment;

/// <summary>One half of the chooser: a button for each value of an enum but the first.</summary>
public abstract class TE_SelePanel<T> : Component where T : struct, Enum
{
    private static readonly Rgba chosenColour = new(0, 1, 0);

    protected readonly Dictionary<T, Button> btnDetails = [];

    /// <summary>The buttons' texts, in the enum's order.</summary>
    protected abstract string[] Labels { get; }

    public abstract void UpdateAnimalSick();

    protected static void RefreshBothPanels() => TE_AnimalSickCtrl.instance?.onUpdateAnimalSick?.Invoke();

    protected abstract void Choose(T value);

    protected override void OnStart()
    {
        var (baseBtnObj, btnPar) = (Node.RequireInChild("baseBtn"), Node.RequireInChild("btnPar"));
        TE_AnimalSickCtrl.instance!.onUpdateAnimalSick += UpdateAnimalSick;
        // Labels[0] belongs to the enum's second value. Zip stops at the shorter side, so a value
        // without a label gets no button and raises no error.
        foreach (var (value, label) in Enum.GetValues<T>().Skip(1).Zip(Labels))
        {
            var button = baseBtnObj.Copy(btnPar).Require<Button>();
            (button.Node.Name, button.Node.Active) = ($"{value}Btn", true);
            button.Node.GetBelow<Label>()!.Text = label;
            button.Clicked += () => Choose(value);
            btnDetails[value] = button;
        }

        // The callback may have run before this panel subscribed, so the current choice is shown
        // once here.
        UpdateAnimalSick();
    }

    protected void Highlight(T chosen)
    {
        foreach (var (value, button) in btnDetails)
            button.Image.Colour = value.Equals(chosen) ? chosenColour : Rgba.White;
    }
}
