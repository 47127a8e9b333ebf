namespace Musterfield.Engine.Scenes;

/// <summary>A template is an inactive object that remembers its recipe; instantiating runs the recipe again.</summary>
public static class Template
{
    /// <param name="recipe">Builds a new tree and returns a component of its top object.</param>
    public static T Create<T>(Func<T> recipe)
        where T : Component
    {
        var template = recipe();
        template.SceneObject.Recipe = () => recipe().SceneObject;
        return template;
    }

    public static SceneObject Create(Func<SceneObject> recipe)
    {
        var template = recipe();
        template.Recipe = recipe;
        return template;
    }

    public static T Instantiate<T>(this T template, Transform? parent = null, Action<SceneObject>? beforeWake = null)
        where T : Component => template.SceneObject.Instantiate(parent, beforeWake).GetComponent<T>()!;

    /// <summary>Builds a copy and puts it, in its local placement, under the parent or into the scene.</summary>
    public static SceneObject Instantiate(
        this SceneObject template, Transform? parent = null, Action<SceneObject>? beforeWake = null)
    {
        var copy = template.Recipe?.Invoke()
            ?? throw new InvalidOperationException($"'{template.Name}' is not a template.");
        beforeWake?.Invoke(copy);
        if (parent is null)
        {
            copy.Runtime.Scenes.Add(copy);
        }
        else
        {
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        return copy;
    }
}
