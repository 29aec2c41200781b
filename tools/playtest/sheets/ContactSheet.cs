/*
 * Renders each cell through a headless game stage and pastes the pictures into one PNG. The
 * constructor sets up the stage on a temporary folder; Save works out the grid, has Draw render
 * one figure at a time onto a shared surface, and copies the middle of that to the cell's place.
 * Dispose deletes the folder last, after the stage that was given it.
 */
using SkiaSharp;

namespace PetClinic.Playtest;

/// <summary>Draws figures side by side with a caption each, through the game's own drawing code.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int SheetWidth = 1920;
    private const int CaptionHeight = 22;
    private const float RoomToMove = 1.16f;

    private static readonly Rgba paper = Rgba.Hex(0xE9F6F1);

    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("pet-clinic-sheet-");
    private readonly Renderer renderer = new();
    private readonly Stage stage;
    private readonly Camera camera;

    public ContactSheet()
    {
        stage = new(Machine.Headless(dataFolder.FullName), new() { Aspect = 4f / 3, Strict = true });
        camera = Node.CreateRoot("camera").Add(new Camera { Background = paper });
    }

    public void Save(string path, IReadOnlyList<SheetCell> cells, int columns)
    {
        int side = SheetWidth / columns;
        // Rounds up, so a part-filled last row counts: 10 cells in 4 columns make (10 + 3) / 4 = 3
        // rows.
        int rows = (cells.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, rows * (side + CaptionHeight)));
        using var shot = SKSurface.Create(new SKImageInfo(side * 4 / 3, side));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.White);

        foreach (var (index, cell) in cells.Index())
        {
            var place = SKRect.Create(index % columns * side, index / columns * (side + CaptionHeight), side - 2, side);
            Draw(cell, shot.Canvas, side);
            using var image = shot.Snapshot();
            // Cuts the middle square out of the 4:3 shot: at side 480 the shot is 640 wide, and
            // 480 / 6 = 80 pixels go on the left. The 2 pixels taken off the width leave a gap
            // between neighbours.
            sheet.Canvas.DrawImage(image, SKRect.Create(side / 6, 0, side - 2, side), place, SKSamplingOptions.Default);
            sheet.Canvas.DrawText(cell.Label, place.MidX, place.Bottom + 16, SKTextAlign.Center, font, ink);
        }

        using var finished = sheet.Snapshot();
        Renderer.SavePng(finished, path);
    }

    public void Dispose()
    {
        renderer.Dispose();
        stage.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private void Draw(SheetCell cell, SKCanvas canvas, int side)
    {
        var figure = Node.CreateRoot(cell.Label).AddSkeleton(cell.Rig);
        // Measured before dressing and playing, so the framing depends on the rig alone and its
        // cells share one scale.
        var atRest = figure.WorldBounds;
        camera.Node.Position = atRest.Centre.WithZ(0);
        // The larger dimension counts because the cut is square: 4 wide by 2 high gives 4 / 2 *
        // 1.16 = 2.32.
        camera.HalfHeight = Math.Max(1, Math.Max(atRest.Width, atRest.Height) / 2 * RoomToMove);

        cell.Dress?.Invoke(figure);
        if (cell.Animation is not null && figure.Play(cell.Animation, loop: true) is var playing)
            playing.Time = cell.Share * playing.Seconds;
        figure.Repose();
        renderer.Draw(stage, canvas, side * 4 / 3, side);
        figure.Node.Destroy();
        stage.Step();
    }
}
