/*
 * Checks what the engine hands to the graphics side: the vertices and batches of the draw list,
 * the cells the rasteriser was asked to paint, and measured text sizes. The constructor spawns the
 * camera, so the tests have only to spawn their objects and step before reading. Positions are in
 * pixels, at 100 to a world unit with y pointing down.
 */
namespace Musterfield.Engine.Tests.Drawing;

public sealed class DrawingTests : EngineTest
{
    public DrawingTests() => Spawn(SceneCamera.ForWorld());

    private DrawList List => Runtime.Graphics.DrawList;

    [Fact]
    public void Standing_things_sort_by_their_feet_and_share_a_batch()
    {
        SpawnAt(0, -1, Dot());
        SpawnAt(0, 1, Dot());
        SpawnAt(0, 0, Dot());

        Step();

        // World heights 1, 0 and -1 land at 860, 960 and 1060, so the farthest up is drawn first,
        // although it was spawned second.
        Assert.Equal([860, 960, 1060], Enumerable.Range(0, 3).Select(quad => MathF.Round(CenterOf(quad).Y)));
        Assert.Equal(1, List.Batches.Length);
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_although_steps_and_frames_differ()
    {
        var body = new RigidBody();
        Spawn(new StepInterpolation(), body, new CircleCollider(0, 0.3f), Dot());
        body.Velocity = new Vector2(3, 0);
        Step(3);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = CenterOf(0).X;
            Step();
            // 3 units a second over 60 frames is 0.05 units, or 5 pixels, in each frame.
            Assert.Equal(5, CenterOf(0).X - before, 0.01);
        }
    }

    [Fact]
    public void Art_is_painted_once_for_each_pixel_scale_and_the_flash_is_its_silhouette()
    {
        var dot = Dot();
        Spawn(dot);
        Step(3);
        Assert.Equal(20, Assert.Single(Host.Painted).Cell.Width);

        var block = new PropertyBlock();
        block.SetColor(PropertyBlock.IdOf("_FillColor"), Color.Red);
        block.SetFloat(PropertyBlock.IdOf("_FillPhase"), 0.5f);
        dot.SetPropertyBlock(block);
        Runtime.Graphics.PixelScale = 2;
        Step(3);

        // The 20-pixel cell is gone because a change of scale removes the pages, on which the test
        // host clears its list. The silhouette appears once the flash has a phase above zero.
        Assert.Equal(
            [(40, Material.Plain), (40, Material.Silhouette)],
            Host.Painted.Select(painted => (painted.Cell.Width, painted.Material)));
        // Vertex 4 opens the second quad, the flash. Red at half phase is 0.5 in both red and
        // alpha, so the colour is premultiplied.
        Assert.Equal(new Vector4(0.5f, 0, 0, 0.5f), List.Vertices[4].Tint);
    }

    /// <summary>
    /// The test host makes each character half the text size wide: 13 characters at size 20 take
    /// 130. In a room of 75, "one two" fits with 70; in a room of 10, words stay whole and the
    /// width is the 50 of "three".
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 130, 1)]
    [InlineData("one two three", 75, 70, 2)]
    [InlineData("one two three", 10, 50, 3)]
    [InlineData("one\ntwo", 1000, 30, 2)]
    public void Text_wraps_between_words(string text, float room, float width, int lines)
    {
        var size = new Label(new TextStyle(20, Color.White), text).Measure(room);

        Assert.Equal(new Vector2(width, lines * 25), size);
    }

    private SpriteRenderer Dot() => new(Runtime.Content.GetSprite("dot")) { Layer = SortingLayer.Standing };

    /// <summary>
    /// A quad has four vertices in a row, of which the first and third are opposite corners.
    /// </summary>
    private Vector2 CenterOf(int quad) =>
        (List.Vertices[quad * 4].Position + List.Vertices[(quad * 4) + 2].Position) / 2;
}
