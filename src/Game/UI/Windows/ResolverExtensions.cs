/*
 * Creates and injects the model, then the controller, and joins them to the view only at the end,
 * so a controller has no view yet while it is being injected.
 */
namespace Core.UI;

/// <summary>Puts the three parts of a screen together.</summary>
public static class ResolverExtensions
{
    public static TController ResolvePresenter<TController, TModel>(this IResolver resolver, IView view)
        where TController : IController, new()
        where TModel : IModel, new()
    {
        var model = new TModel();
        resolver.Inject(model);
        var controller = new TController();
        resolver.Inject(controller);
        controller.Build(view, model);
        return controller;
    }
}
