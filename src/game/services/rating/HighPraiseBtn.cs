namespace PetClinic.Game.Services;

/// <summary>Turns the button, or the collider, on its object into a link to the game's reviews in the store.</summary>
public sealed class HighPraiseBtn : Component
{
    public static void HighPraiseBtnClick() => GetHighPraise.OpenHighPraise();

    protected override void OnStart()
    {
        if (Node.Get<Button>() is { } button)
        {
            button.Clicked += HighPraiseBtnClick;
        }
        else if (Node.Get<Collider>() is not null)
        {
            var collButton = Node.Get<MyCollButton>();
            if (collButton is null)
            {
                // Made here rather than by the factory, so it is set up here too.
                collButton = Node.Add(new MyCollButton());
                collButton.InitAll();
            }

            collButton.OnMouseClick += HighPraiseBtnClick;
        }
    }
}
