using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Theme;

namespace Musterfield.Playtest.Gallery;

/// <summary>An empty battlefield on the bare engine, where one piece of art performs under a caption.</summary>
internal sealed class Stage : IDisposable
{
    private const float CaptionInset = 22;

    private readonly HeadlessGame _game;
    private readonly WorldText _caption;
    private float _time;

    /// <param name="studio">Paints the stage.</param>
    /// <param name="view">The part of the screen that will be looked at.</param>
    public Stage(Studio studio, Rect view)
    {
        _game = new HeadlessGame(rasteriser: studio.FreshRasteriser());
        var set = new SceneObject("Set");
        var camera = set.Add(SceneCamera.ForWorld());
        set.Add(new SpriteRenderer(Content.GetSprite("locations/meadow/field")));
        var style = new TextStyle(22, Color.White) { OutlineColor = Palette.Outline, OutlineWidth = 3 };
        _caption = set.AddChild("Caption").Add(new WorldText(style) { Layer = SortingLayer.Foreground });
        _caption.Transform.Position = camera.ScreenToWorld(new Vector2(view.Center.X, view.Min.Y + CaptionInset));
        _game.Runtime.Scenes.Add(set);
    }

    public Catalogue Content => _game.Runtime.Content;

    /// <summary>The names of the assets in a content folder.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        ContentFolder.Shipped.List(folder).Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>Puts the performer in the middle of the screen, and starts the clock over.</summary>
    public void Enter(SceneObject performer)
    {
        _game.Runtime.Scenes.Add(performer);
        _time = 0;
    }

    /// <summary>Plays on to exactly the given seconds after the entrance, and draws that moment.</summary>
    public void PlayTo(float time, string caption)
    {
        _caption.Text = caption;
        for (; time - _time > HeadlessGame.FrameTime; _time += HeadlessGame.FrameTime)
        {
            _game.Step();
        }

        _game.Runtime.Step(time - _time);
        _time = time;
    }

    public void Dispose() => _game.Dispose();
}
