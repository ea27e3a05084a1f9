using Barkwright.Art;

namespace Barkwright;

/// <summary>The costume colour sets per class and look, for the front and three-quarter views.</summary>
public class MaterialList
{
    public List<MatData> materials = Build();

    static List<MatData> Build()
    {
        var list = new List<MatData>();
        foreach (var cls in DogArt.Classes)
            for (var level = 0; level < 4; level++)
                list.Add(new MatData
                {
                    vuvavClass = cls, level = level,
                    matFront = DogArt.MaterialOf(cls, level, DogView.Front),
                    mat3Q = DogArt.MaterialOf(cls, level, DogView.ThreeQuarter),
                });
        return list;
    }

    /// <summary>The front-view material of the first row for the class and level, or null.</summary>
    public DogMaterial GetMaterialFront(VuvavClasses.Classes cls, ref int fakeLevel) => Find(cls, fakeLevel)?.matFront;

    /// <summary>The three-quarter-view material of the first row for the class and level, or null.</summary>
    public DogMaterial GetMaterial3Q(VuvavClasses.Classes cls, ref int fakeLevel) => Find(cls, fakeLevel)?.mat3Q;

    MatData Find(VuvavClasses.Classes cls, int level)
    {
        foreach (var m in materials)
            if (m.vuvavClass == cls && m.level == level) return m;
        return null;
    }
}
