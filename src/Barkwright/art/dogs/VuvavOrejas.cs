using Barkwright.Art;

namespace Barkwright;

/// <summary>The ear table: for each class and look, whether the dog shows its own ears.</summary>
public class VuvavOrejas
{
    public List<VuvavOrejasStructure> orejas = Build();

    static List<VuvavOrejasStructure> Build()
    {
        var list = new List<VuvavOrejasStructure>();
        foreach (var cls in DogArt.Classes)
            for (var level = 0; level < 4; level++)
                list.Add(new VuvavOrejasStructure { vuvavClass = cls, level = level, oreja = DogArt.ShowsEars(cls, level) });
        return list;
    }

    /// <summary>The first row for the class and level; with none, logs an error and answers false.</summary>
    public bool GetVuvavOreja(VuvavClasses.Classes cls, ref int level)
    {
        foreach (var o in orejas)
            if (o.vuvavClass == cls && o.level == level) return o.oreja;
        Debug.LogError("No encontramos su orejo");
        return false;
    }
}
