/*
 * Reads the drawings embedded in the assembly and gives access to their pixels by cell. ReadAll
 * takes the first block that is not a comment as the palette and each later one as a picture. Rows
 * keep the order of the text, from the top, while the indexer counts y from the bottom as boards
 * do; PixelLevelMaker and Paint both read pixels through it.
 */
namespace Brenmoor.LevelMaker;

/// <summary>One drawing of <c>pictures.txt</c>.</summary>
/// <param name="Boards">Into how many columns and rows of boards it is cut.</param>
/// <param name="Rows">One letter a pixel, from the top.</param>
internal sealed record PixelPicture(string Name, Vector2Int Boards, string[] Rows, IReadOnlyDictionary<char, Color> Colours)
{
    public Vector2Int Size => new(Rows[0].Length, Rows.Length);

    public string LevelPath => $"pixel/pixel_{FileName}";

    public string PicturePath => $"{LevelFolder.Pictures}/{FileName}.png";

    /// <summary>
    /// "Red Fox" becomes "red_fox", so names that differ only in case share their paths.
    /// </summary>
    private string FileName => Name.ToLowerInvariant().Replace(' ', '_');

    public char this[Vector2Int cell] => Rows[^(cell.Y + 1)][cell.X];

    public static List<PixelPicture> ReadAll()
    {
        using var reader = new StreamReader(typeof(PixelPicture).Assembly.GetManifestResourceStream("pictures.txt")!);
        // A block is skipped as a whole when its first line starts with "#".
        var blocks = reader.ReadToEnd().Trim().Split("\n\n").Select(block => block.Split('\n')).Where(lines => !lines[0].StartsWith('#')).ToList();
        // The letter stands at position 0 and six hex digits at 2 to 7; a letter given twice
        // throws.
        var palette = blocks[0].ToDictionary(line => line[0], line => Color.Hex(Convert.ToUInt32(line[2..8], 16)));
        return blocks[1..].ConvertAll(lines =>
        {
            var heading = lines[0].Split(", ");
            var boards = Array.ConvertAll(heading[1].Split('x'), int.Parse);
            // Each picture gets its own copy, since "." stands for the colour named third in its
            // heading.
            var colours = new Dictionary<char, Color>(palette) { ['.'] = palette[heading[2][0]] };
            // Size takes the width from the first row alone, so the rows must agree.
            return lines[1..].All(row => row.Length == lines[1].Length)
                ? new PixelPicture(heading[0], new Vector2Int(boards[0], boards[1]), lines[1..], colours)
                : throw new InvalidOperationException($"The rows of {heading[0]} differ in length.");
        });
    }

    public Texture Paint()
    {
        var texture = new Texture(Size.X, Size.Y);
        foreach (var cell in Box.OfSize(Size).ByRows())
        {
            texture[cell.X, cell.Y] = Colours[this[cell]];
        }

        return texture;
    }
}
