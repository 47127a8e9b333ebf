using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Project.Spells.Implementations;

/// <summary>One cast of a spell. It acts on every unit in its area, whatever the side.</summary>
public abstract class Spell(Vector3 worldPosition, SpellMark mark, SpellSettings spellSettings)
{
    public abstract SpellType SpellType { get; }

    protected Vector3 WorldPosition => worldPosition;

    protected SpellSettings SpellSettings => spellSettings;

    public abstract void Initialize();

    public void Execute()
    {
        OnExecute();
        mark.Free();
    }

    protected abstract void OnExecute();
}
