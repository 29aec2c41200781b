namespace PetClinic.Game.Hall;

/// <summary>The award display: a fanfare around a new medal, after which it hides itself.</summary>
public sealed class UI_ShowMedalPanel : UIBase
{
    private const string FanfareAnimation = "moren";

    public SkeletonView skGra = null!;

    private ImageView medalImg = null!;
    private Action<ImageView>? onClose;

    public override void InitAll()
    {
        base.InitAll();
        medalImg = panelTf!.RequireInChild<ImageView>("medalImg");
    }

    /// <param name="args">The medal's sprite, and an action that is given the medal's image when the fanfare ends.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        if (args.Length > 1)
        {
            medalImg.Sprite = Argument<Sprite>(args, 0);
            medalImg.SetNativeSize();
            onClose = Argument<Action<ImageView>>(args, 1);
        }

        skGra.Play(FanfareAnimation, loop: false).Completed += OnFanfareEnd;
    }

    private void OnFanfareEnd()
    {
        onClose?.Invoke(medalImg);
        skGra.Play(FanfareAnimation, loop: false).Speed = 0;
        GameUI.Instance.HideUI(this);
    }
}
