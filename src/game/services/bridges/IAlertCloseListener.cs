namespace PetClinic.Game.Services;

/// <summary>Told which button closed a dialog.</summary>
public interface IAlertCloseListener
{
    void OnClosed(int index);
}
