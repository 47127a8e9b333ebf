/*
 * Checks a figure's data while loading, so that a mistake is reported with its file and field, and
 * then serves look-ups. A bone's index in Data.Bones is its identity throughout: Parents, each
 * skin's sprites and each clip's poses are in that order. The constructor's order matters, since
 * the later steps read what the earlier ones set.
 */
namespace Musterfield.Engine.Animation;

/// <summary>A figure: a tree of bones that carry sprites, with its skins and clips.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, Sprite?[]> _skins = [];
    private readonly Dictionary<string, RigClip> _clips = [];

    internal Rig(string file, RigData data, Catalogue catalogue)
    {
        File = file;
        Data = data;
        // ParentOf searches Data, which must be set by now. A parent may come after its child,
        // because the bones are in drawing order.
        Parents = [.. data.Bones.Select(ParentOf)];
        for (var i = 0; i < Parents.Length; i++)
        {
            RejectLoop(i);
        }

        foreach (var (skin, color) in data.Skins)
        {
            // One entry for each bone, null where the bone has no sprite.
            _skins[skin] = [.. data.Bones.Select((bone, i) => FindSprite(catalogue, bone.Sprite, color, i))];
        }

        foreach (var (name, clip) in data.Clips)
        {
            // The clip's constructor reads File, Parents and the bone names from this unfinished
            // rig.
            _clips[name] = new RigClip(this, name, clip);
        }

        // Without tracks every bone stays unmoved at its own alpha. The duration is 1 only because
        // it must be above 0.
        SetupPose = new RigClip(this, "", new RigClipData(1, []));
    }

    public string File { get; }

    public IReadOnlyCollection<string> Skins => _skins.Keys;

    public IReadOnlyDictionary<string, RigClip> Clips => _clips;

    internal RigData Data { get; }

    /// <summary>The index of each bone's parent; -1 for none.</summary>
    internal int[] Parents { get; }

    internal RigClip SetupPose { get; }

    internal Sprite?[] SpritesOf(string skin) =>
        _skins.GetValueOrDefault(skin) ?? throw new ContentException(File, "skins", $"there is no skin '{skin}'");

    internal RigClip ClipOf(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new ContentException(File, "clips", $"there is no clip '{name}'");

    internal int IndexOf(string bone, string field)
    {
        var index = Array.FindIndex(Data.Bones, each => each.Name == bone);
        return index >= 0 ? index : throw new ContentException(File, field, $"there is no bone '{bone}'");
    }

    private int ParentOf(RigBone bone, int index) =>
        bone.Parent is null ? -1 : IndexOf(bone.Parent, $"bones[{index}].parent");

    private void RejectLoop(int bone)
    {
        var depth = 0;
        for (var above = bone; above >= 0; above = Parents[above])
        {
            // A way up without a loop passes each bone at most once, so with three bones a fourth
            // step proves a loop. RigClip follows Parents until -1 and would never end on one.
            if (++depth > Parents.Length)
            {
                throw new ContentException(File, $"bones[{bone}].parent", "the bones form a loop");
            }
        }
    }

    private Sprite? FindSprite(Catalogue catalogue, string? name, string color, int bone)
    {
        try
        {
            return name is null ? null : catalogue.GetSprite(name + color);
        }
        catch (Exception error) when (error is ContentException or FormatException)
        {
            // Wrapped again to name the bone that asked for the sprite.
            throw new ContentException(File, $"bones[{bone}].sprite", error.Message);
        }
    }
}
