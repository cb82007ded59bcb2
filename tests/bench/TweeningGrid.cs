/*
 * Measures a stage of plain nodes without the game. Measure fills the stage from Cell and resets
 * the meter after 300 frames, so that its report is of the 1000 frames after them.
 */
namespace Brenmoor.Bench;

/// <summary>The platform by itself: 200 rounded cells, 50 of them with a label and 50 with a running tween.</summary>
internal static class TweeningGrid
{
    public static string Measure(Viewport window)
    {
        using var stage = new Stage();
        stage.Show([.. Enumerable.Range(0, 200).Select(Cell)]);
        var meter = new FrameMeter(stage, window);
        meter.Frames(300);
        meter.Reset();
        meter.Frames(1000);
        return meter.Report("200 cells, 50 labels, 50 tweens");
    }

    private static Node Cell(int index)
    {
        // Ten cells to a row, filled from the bottom: index 37 is column 7 of row 3, at x 790 and
        // y 370.
        var cell = new Node("Cell").At(Anchor.BottomLeft, 90 + (index % 10 * 100), 100 + (index / 10 * 90)).Sized(92, 82)
            .With(new Image(Sprite.Rounded(16), Color.Hex(0xE9DDC6)));
        if (index % 4 == 0)
        {
            cell.With(new Label($"{index / 4}", 52, Color.Hex(0x43382B)));
        }
        else if (index % 4 == 1)
        {
            cell.TweenScale(0.8f, 0.5f).Looping(Tween.Forever, LoopKind.Yoyo);
        }

        return cell;
    }
}
