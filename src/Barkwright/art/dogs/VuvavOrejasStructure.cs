namespace Barkwright;

/// <summary>One row of the ear table: whether a class at a level shows its ears (helmets and hats hide them).</summary>
public class VuvavOrejasStructure
{
    public VuvavClasses.Classes vuvavClass;
    public int level;
    public bool oreja;
}
