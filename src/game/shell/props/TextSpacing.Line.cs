namespace PetClinic.Game.Shell;

public sealed partial class TextSpacing
{
    /// <summary>The vertices of one line of text: six for each of its letters.</summary>
    public readonly record struct Line(int StartVertexIndex, int EndVertexIndex, int VertexCount)
    {
        public Line(int startVertexIndex, int letterCount)
            : this(startVertexIndex, startVertexIndex + (VerticesPerLetter * letterCount) - 1, VerticesPerLetter * letterCount)
        {
        }
    }
}
