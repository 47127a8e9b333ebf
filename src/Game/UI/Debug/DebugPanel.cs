using System.Reflection;

namespace Core.Debug;

/// <summary>A list of buttons for developers, opened and closed with F1.</summary>
/// <param name="content">What shows while the panel is open.</param>
/// <param name="addButton">Adds a button with the given caption to the list.</param>
public sealed class DebugPanel(SceneObject content, Func<string, Button> addButton) : Component, IUpdate
{
    private const BindingFlags OwnOperations = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    public event Action<bool>? VisibilityChanged;

    public void Initialize()
    {
        content.SetActive(false);
        SceneObject.KeepAcrossLoads();
    }

    /// <summary>Gives each of the container's public operations without parameters a button.</summary>
    public void AddOptionContainer(object container)
    {
        foreach (var method in container.GetType().GetMethods(OwnOperations))
        {
            if (method.ReturnType == typeof(void) && method.GetParameters() is [])
            {
                addButton(SplitWords(method.Name)).Clicked += method.CreateDelegate<Action>(container);
            }
        }
    }

    public void OnUpdate()
    {
        if (Runtime.Input.WentDown(Key.F1))
        {
            content.SetActive(!content.IsActiveSelf);
            VisibilityChanged?.Invoke(content.IsActiveSelf);
        }
    }

    private static string SplitWords(string name) =>
        string.Concat(name.Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).TrimStart();
}
