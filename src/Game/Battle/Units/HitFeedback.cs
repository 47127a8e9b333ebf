/*
 * Runs two independent effects for a hit: a colour fill on the unit's renderer and an animated
 * spark object. Each has a token field that doubles as its running flag, where null means idle.
 * Play starts an idle effect and leaves a running one alone, and the end callback cancels the
 * token so that the next hit can start it again. The owner calls Stop when the unit goes back to
 * the pool and ResetFlash when a new life begins.
 */
using Core;
using Core.Highlighting;
using Project.Fighting.Highlighting;

namespace Project.Fighting.Units;

/// <summary>The flash and the spark with which a unit shows that it was hit.</summary>
internal sealed class HitFeedback
{
    private readonly AsyncOperationContainer _asyncContainer = new();
    private readonly FillHighlightConfig _highlightConfig;
    private readonly HighlightComposer _highlightComposer;
    private readonly SceneObject _hitObject;
    private readonly BaseTweenController _hitAnimation;
    private readonly Action _endFlash;
    private readonly Action _endHitAnimation;
    private CancellationTokenSource? _takeDamageToken;
    private CancellationTokenSource? _hitAnimationToken;

    public HitFeedback(FillHighlightConfig highlightConfig, SceneObject hitObject, BaseTweenController hitAnimation)
    {
        _highlightConfig = highlightConfig;
        _highlightComposer = CreateComposer(highlightConfig);
        _hitObject = hitObject;
        _hitAnimation = hitAnimation;
        // Both callbacks are turned into delegates once, so that a hit does not allocate new ones.
        _endFlash = EndFlash;
        _endHitAnimation = EndHitAnimation;
        ResetFlash();
    }

    /// <summary>Starts whichever of the two is not running already.</summary>
    public void Play()
    {
        if (_takeDamageToken is null)
        {
            var token = _asyncContainer.RefreshToken(ref _takeDamageToken);
            _highlightConfig.Highlight(_highlightComposer, _endFlash, token);
        }

        if (_hitAnimationToken is null)
        {
            // The object is hidden between hits, so it has to be shown before its animation
            // starts.
            _hitObject.SetActive(true);
            var token = _asyncContainer.RefreshToken(ref _hitAnimationToken);
            FrameTaskExtensions.AnimateWithCallback(0, _hitAnimation, _endHitAnimation, token);
        }
    }

    /// <summary>
    /// Can be called with nothing running; it then just hides the spark object again.
    /// </summary>
    public void Stop()
    {
        EndFlash();
        EndHitAnimation();
    }

    public void ResetFlash() => _highlightComposer.ResetAllEffects();

    private static HighlightComposer CreateComposer(FillHighlightConfig config)
    {
        var block = new PropertyBlock();
        // Loads the renderer's present values first, so that writing the block back keeps
        // properties the flash does not touch.
        config.MeshRenderer.GetPropertyBlock(block);
        var composer = new HighlightComposer(block, config.MeshRenderer.SetPropertyBlock);
        composer.AddEffect(new FloatHighlightEffect(config.FillPhaseId, 0, config.ToValue));
        composer.AddEffect(new ColorHighlightEffect(config.FillColorId, config.FromColor, config.ToColor));
        return composer;
    }

    private void EndFlash() => _asyncContainer.CancelToken(ref _takeDamageToken);

    private void EndHitAnimation()
    {
        _hitObject.SetActive(false);
        _asyncContainer.CancelToken(ref _hitAnimationToken);
    }
}
