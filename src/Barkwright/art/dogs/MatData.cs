using Barkwright.Art;

namespace Barkwright;

/// <summary>One row of the material table: a class and level with its front and three-quarter colour sets.</summary>
public class MatData
{
    public VuvavClasses.Classes vuvavClass;
    public int level;
    public DogMaterial matFront;
    public DogMaterial mat3Q;
}
