namespace PetClinic.Game.Hall;

/// <summary>A sick animal as a client brings it into the hall. Its family's class shows the sickness.</summary>
public class Ha_Animal : BasicEntity
{
    public const string anim_moren = "moren";
    public const string anim_sad = "nanguo";
    public const string anim_cry = "ku";
    public const string anim_happy = "kaixin";
    public const string anim_cute = "maimeng";
    public const string anim_sick_redEye = "hongyan";
    public const string anim_sick_wond_cry = "waishang";
    public const string anim_sick_wound = "waishang2";

    public AnimalType animalType;

    /// <summary>None once it is cured or pooled.</summary>
    public AnimalSickType sickType;

    public Ha_Client? tarClient;
    public SortGroup sortingGroup = null!;
    public SkeletonView skAnim = null!;

    /// <summary>Its move to its seat, which the client starts.</summary>
    public Tween? moveTween;

    public override void InitAll()
    {
        base.InitAll();
        sortingGroup = Node.Require<SortGroup>();
        skAnim = Node.GetBelow<SkeletonView>()!;
    }

    public virtual void InitAnimal(AnimalType animalType, AnimalSickType sickType, Ha_Client tarClient)
    {
        this.animalType = animalType;
        this.tarClient = tarClient;
        MakeSick_Def(sickType);
    }

    /// <summary>Shows the sickness at rest.</summary>
    public virtual void MakeSick_Def(AnimalSickType sickType) => this.sickType = sickType;

    /// <summary>Shows the sickness while it walks by itself.</summary>
    public virtual void MakeSick_Walk(AnimalSickType sickType) => this.sickType = sickType;

    public virtual void CureSickHappy() => sickType = AnimalSickType.none;

    public override void OnCollect()
    {
        base.OnCollect();
        (tarClient, sickType) = (null, AnimalSickType.none);
    }

    /// <summary>None leaves the present animation playing.</summary>
    protected void Loop(string? animation)
    {
        if (animation is not null)
            skAnim.Play(animation, loop: true);
    }
}
