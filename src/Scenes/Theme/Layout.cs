namespace Musterfield.Scenes.Theme;

/// <summary>The words that layouts are written in: boxes, pictures and labels.</summary>
public static class Layout
{
    public static Sprite Art(string name) => Runtime.Current.Content.GetSprite(name);

    /// <summary>A rectangle with no parent yet: the top of a screen or of a template.</summary>
    public static SceneObject NewBox(string name, Box box) => new(name, box.ToTransform());

    extension(SceneObject parent)
    {
        public SceneObject Adopt(SceneObject child)
        {
            child.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
            return child;
        }

        public SceneObject AddBox(string name, Box box) => parent.Adopt(NewBox(name, box));

        /// <summary>A child that always has its parent's size.</summary>
        public SceneObject AddCover(string name) =>
            parent.Adopt(new(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }));

        /// <summary>A sprite stretched or sliced over a box, as a ground for other things.</summary>
        public SceneObject AddPanel(string sprite, Box box) => parent.AddImage(sprite, box).SceneObject;

        public Image AddImage(string sprite, Box box) => parent.AddBox(sprite, box).Add(new Image(Art(sprite)));

        /// <summary>A sprite in its own proportions.</summary>
        public Image AddIcon(string sprite, float x, float y, float scale = 1)
        {
            var size = Art(sprite).Size * scale;
            return parent.AddImage(sprite, new(x, y, size.X, size.Y));
        }

        /// <summary>A place for a picture that the screen chooses.</summary>
        public Image AddPicture(Box box) => parent.AddBox("Picture", box).Add(new Image());

        public Label AddLabel(TextStyle style, Box box, string text = "") =>
            parent.AddBox("Label", box).Add(new Label(style, text));

        /// <summary>A figure that stands with its feet on the point.</summary>
        public RigView AddFigure(string skin, float x, float y, float scale)
        {
            var figure = parent.AddBox("Figure", new(x, y, 0, 0));
            return figure.Add(new RigView(figure.Add(new RigAnimation(skin)), scale));
        }

        /// <summary>A place whose children line up in rows about the point.</summary>
        public Transform AddGrid(float x, float y, Vector2 pitch, int columns = int.MaxValue) =>
            parent.AddBox("Grid", new(x, y, 0, 0)).Add(new GridLayout(pitch, columns)).Transform;
    }
}
