/*
 * Holds the renderer, property ids, colours and fill strength from which HitFeedback builds its
 * flash.
 */
using Core.Highlighting;

namespace Project.Fighting.Highlighting;

/// <summary>A flash that fills a renderer's silhouette with colour.</summary>
public sealed class FillHighlightConfig : HighlightEffectConfig
{
    /// <summary>
    /// The names looked up here and below must match the properties of the renderer's shader.
    /// </summary>
    public int FillColorId { get; } = PropertyBlock.IdOf("_FillColor");

    public int FillPhaseId { get; } = PropertyBlock.IdOf("_FillPhase");

    public required Renderer MeshRenderer { get; init; }

    public required Color FromColor { get; init; }

    public required Color ToColor { get; init; }

    public float FromValue { get; init; }

    public required float ToValue { get; init; }
}
