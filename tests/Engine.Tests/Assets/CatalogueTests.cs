/*
 * Checks that faulty content raises a ContentException naming the file and field to blame. Each
 * case puts JSON into the host's files and reads it as one of the small types below, whose
 * properties cover the kinds of value being tested.
 */
namespace Musterfield.Engine.Tests.Assets;

public sealed class CatalogueTests : EngineTest
{
    /// <summary>
    /// A null text leaves the file missing. An empty field means the fault belongs to the file as a
    /// whole, which includes a required property left out, as in "{}". List faults carry an index
    /// from zero, so "dit" is art[1]. The fade's points are refused because their first numbers run
    /// backwards, 1 then 0.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("null", "")]
    [InlineData("""{ "health": 3""", "health")]
    [InlineData("{}", "")]
    [InlineData("""{ "health": 3, "helth": 3 }""", "helth")]
    [InlineData("""{ "health": "many" }""", "health")]
    [InlineData("""{ "health": 3, "art": ["dot", "dit"] }""", "art[1]")]
    [InlineData("""{ "health": 3, "tint": "blue" }""", "tint")]
    [InlineData("""{ "health": 3, "fade": [[1, 0], [0, 1]] }""", "fade")]
    [InlineData("""{ "health": 3, "body": "nobody" }""", "body")]
    public void Bad_content_is_reported_with_its_file_and_field(string? text, string field)
    {
        if (text is not null)
        {
            Host.Files["unit.json"] = text;
        }

        var error = Assert.Throws<ContentException>(() => Runtime.Content.Read<Unit>("unit.json"));

        Assert.Equal(("unit.json", field), (error.File, error.Field));
    }

    [Fact]
    public void A_fault_in_a_listed_file_names_that_file()
    {
        Host.Files["army.json"] = """{ "units": ["unit.json"] }""";
        Host.Files["unit.json"] = """{ "health": true }""";

        var error = Assert.Throws<ContentException>(() => Runtime.Content.Read<Army>("army.json"));

        // The fault is found while reading army.json but must be pinned on the file it lists.
        Assert.Equal(("unit.json", "health"), (error.File, error.Field));
    }

    private sealed class Army
    {
        /// <summary>
        /// The JSON holds file names, and each named file is read as a Unit.
        /// </summary>
        [FromFiles<Unit>]
        public required Unit[] Units { get; init; }
    }

    private sealed class Unit : SettingsAsset
    {
        /// <summary>
        /// The one property that must be present; the cases above give it a good value when another
        /// field is the one at fault.
        /// </summary>
        public required int Health { get; init; }

        public Sprite[] Art { get; init; } = [];

        public Color Tint { get; init; }

        public Curve? Fade { get; init; }

        public RigidBody? Body { get; init; }
    }
}
