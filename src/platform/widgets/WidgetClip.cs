namespace PetClinic.Platform.Widgets;

/// <summary>Cuts off what is drawn, and touched, outside its node's widget.</summary>
public sealed class WidgetClip : Clip
{
    public override Box Area => Widget.AreaOf(Node);
}
