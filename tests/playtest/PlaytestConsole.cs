/*
 * Lets a script or a person play the game through text. Run passes each line to Answer, which has
 * Obey carry it out on the shared game and serializes whatever comes back. Only look returns data;
 * the other commands return null, which becomes an empty object, so that every line read gets its
 * answer. Window pixels are turned into screen points on the way in and back again on the way out.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brenmoor.Playtest;

/// <summary>Reads one command a line and answers each with one line of JSON. Points are window pixels from the top left.</summary>
public sealed class PlaytestConsole(GameDriver game, Viewport window)
{
    private static readonly JsonSerializerOptions s_format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Run(TextReader input, TextWriter output)
    {
        // Checked before reading, so quit still gets its answer and no further line is awaited.
        // The end of the input leads to the same shutdown.
        while (!game.Engine.HasQuit && input.ReadLine() is { } line)
        {
            output.WriteLine(JsonSerializer.Serialize(Answer(line), s_format));
            // The other side may wait for this answer before it sends its next command, so it
            // cannot stay in a buffer.
            output.Flush();
        }

        game.Engine.Quit();
        game.Log.TakeErrors();
    }

    /// <summary>
    /// Parses the same way on any machine's culture. "NaN" and "1e99" do parse, the latter as
    /// infinity, so the finite check has to turn them away.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    private object Answer(string line)
    {
        // Bad commands and disk failures become an answer and the session goes on; any other
        // exception passes through and ends Run.
        try
        {
            return Obey(line.Trim()) ?? new { };
        }
        catch (Exception exception) when (exception is FormatException || DataFolder.IsDiskFailure(exception))
        {
            return new { error = exception.Message };
        }
    }

    private object? Obey(string line)
    {
        // A known command with the wrong number of words falls through to the last case and is an
        // error. A blank line matches no case and is answered with an empty object.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["down", var x, var y]:
                game.Down(window.ToScreen(new Vector2(Number(x), Number(y))));
                break;
            case ["move", var x, var y]:
                game.Move(window.ToScreen(new Vector2(Number(x), Number(y))));
                break;
            case ["up"]:
                game.Up();
                break;
            case ["type", _, ..]:
                // Cut from the line and not from the split words, so that several spaces in a row
                // survive: "type a  b" types both spaces.
                game.Type(line["type ".Length..]);
                break;
            case ["shot", _, ..]:
                game.Shot(line["shot ".Length..].Trim(), window.Width, window.Height);
                break;
            case ["look"]:
                return Look();
            case ["quit"]:
                game.Engine.Quit();
                break;
            case [_, ..]:
                throw new FormatException($"\"{line}\" is not a command: wait, down, move, up, type, shot, look, quit.");
        }

        return null;
    }

    /// <summary>
    /// A cell whose number is hidden reports -1, so that a script knows no more than a player. The
    /// errors are taken from the log along with the rest.
    /// </summary>
    private object Look() => new
    {
        scene = game.Scene,
        level = game.Level,
        mode = game.Mode.ToString(),
        texts = game.Texts,
        controls = game.Controls.Select(control => new { name = control.Name, x = Pixel(control.Point).X, y = Pixel(control.Point).Y }),
        cells = game.Cells.Select(reachable => new
        {
            col = reachable.Cell.coordinates.X,
            row = reachable.Cell.coordinates.Y,
            x = Pixel(reachable.Point).X,
            y = Pixel(reachable.Point).Y,
            number = reachable.Cell.Content<CC_Number>() is { IsShown: false } ? -1 : reachable.Cell.number,
            shared = reachable.Cell.Content<CC_LinkMulti>() is not null,
        }),
        errors = game.Log.TakeErrors(),
    };

    /// <summary>
    /// Rounded to whole pixels, in the same coordinates that down and move accept.
    /// </summary>
    private Vector2 Pixel(Vector2 point) => Vector2.Round(window.ToWindow(point));
}
