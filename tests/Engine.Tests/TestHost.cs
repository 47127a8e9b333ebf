/*
 * Plays the engine's surroundings in memory and records what the engine asks of them, for tests to
 * read. Errors, Saves and Painted grow as the engine runs, while Files and IsDiskFull are set by
 * tests to steer it. The empty methods are calls whose effect no test looks at.
 */
namespace Musterfield.Engine.Tests;

/// <summary>The log, the content, the store and the rasteriser, in memory.</summary>
public sealed class TestHost : ILog, IContentFiles, IPreferenceStore, IRasteriser
{
    public List<string> Errors { get; } = [];

    public Dictionary<string, string> Files { get; } = new()
    {
        ["art/dot.svg"] = """<svg viewBox="0 0 20 20"/>""",
    };

    public List<Dictionary<string, object>> Saves { get; } = [];

    public bool IsDiskFull { get; set; }

    public List<(AtlasCell Cell, Material Material)> Painted { get; } = [];

    /// <summary>
    /// The level is ignored, so a message of any level counts as an error.
    /// </summary>
    public void Write(LogLevel level, string message) => Errors.Add(message);

    /// <summary>
    /// A missing file is reported as null, not by an exception.
    /// </summary>
    public string? Read(string path) => Files.GetValueOrDefault(path);

    public IEnumerable<string> List(string folder) => Files.Keys.Where(path => path.StartsWith(folder));

    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

    /// <summary>
    /// A full disk throws before anything is added, so Saves holds successful writes. Each is a
    /// copy, which later changes to the values do not alter.
    /// </summary>
    public void Save(IReadOnlyDictionary<string, object> values) =>
        Saves.Add(IsDiskFull ? throw new IOException("The disk is full.") : new(values));

    public void SetAside(string name, string text)
    {
    }

    /// <summary>
    /// The same for each character, which makes text widths easy to work out: 10 for each at size
    /// 20.
    /// </summary>
    public GlyphMetrics Measure(char character) => new(0.5f, new Rect(Vector2.Zero, new Vector2(0.5f)));

    public void AddPage(int width, int height)
    {
    }

    /// <summary>
    /// Cells die with their pages, so Painted shows what has been painted since the last reset.
    /// </summary>
    public void RemoveAllPages() => Painted.Clear();

    public void PaintSprite(AtlasCell cell, Sprite sprite, Material material) => Painted.Add((cell, material));

    public void PaintGlyph(AtlasCell cell, char character, float size, float outline, Vector2 pen)
    {
    }

    public void PaintWhite(AtlasCell cell)
    {
    }
}
