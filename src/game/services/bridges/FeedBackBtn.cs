namespace PetClinic.Game.Services;

/// <summary>The place of a feedback button. This edition offers no feedback form, so a click does nothing.</summary>
public sealed class FeedBackBtn : Component
{
    protected override void OnStart() => Node.Require<Button>().Clicked += () => { };
}
