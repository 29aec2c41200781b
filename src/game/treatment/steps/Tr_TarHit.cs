using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>A place that a tool works on. It decides for itself when it has had enough.</summary>
public class Tr_TarHit : Component, IDragHitTar
{
    public TreatStepType stepType;
    public bool isHitFin;

    public virtual Collider? this_Coll2D => field ??= Node.Get<Collider>();

    protected static TreatGame treatGame => Current;

    /// <summary>The patient's skeleton, from the start hook on.</summary>
    protected static SkeletonView animalSkAnim => treatGame.nowTreat.AnimalBase.SkAnim;

    /// <summary>Runs in each frame in which a tool of its step touches it while it is unfinished.</summary>
    public virtual void OnHit(Tr_Drag tr_Drag) { }

    /// <summary>Marks it finished and tells the room.</summary>
    public void FinishHit(float delayHidePlate = 0)
    {
        isHitFin = true;
        treatGame.RaiseFinAHit(this, delayHidePlate);
    }
}
