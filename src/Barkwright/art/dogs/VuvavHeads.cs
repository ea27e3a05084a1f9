using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// Head pictures per class, indexed by the look a dog shows (its fakeLevel): art keys "head/&lt;Class&gt;/&lt;look&gt;"
/// for cards, markers and pop-ups.
/// </summary>
public class VuvavHeads
{
    public string[] s_kungFu = Heads(VuvavClasses.Classes.KungFu);
    public string[] s_samurai = Heads(VuvavClasses.Classes.Samurai);
    public string[] s_pilotoMecha = Heads(VuvavClasses.Classes.Mecha);
    public string[] s_dona = Heads(VuvavClasses.Classes.Dona);
    public string[] s_abeja = Heads(VuvavClasses.Classes.Abeja);
    public string[] s_estrella = Heads(VuvavClasses.Classes.Estrella);
    public string[] s_aerobics = Heads(VuvavClasses.Classes.Aerobics);
    public string[] s_ranger = Heads(VuvavClasses.Classes.Ranger);
    public string[] s_marino = Heads(VuvavClasses.Classes.Marino);
    public string[] s_magicalGirl = Heads(VuvavClasses.Classes.MagicalGirl);
    public string[] s_mariachi = Heads(VuvavClasses.Classes.Mariachi);
    public string[] s_luchador = Heads(VuvavClasses.Classes.Luchador);

    static string[] Heads(VuvavClasses.Classes cls) => new[] { DogArt.HeadKey(cls, 0), DogArt.HeadKey(cls, 1), DogArt.HeadKey(cls, 2), DogArt.HeadKey(cls, 3) };

    /// <summary>
    /// The head picture key of a class at a displayed level. An unknown class logs an error and gives the first
    /// KungFu head; a level outside the class's array logs the same line and gives the nearest look.
    /// </summary>
    public string GetHead(VuvavClasses.Classes shibaClass, ref int fakeLevel)
    {
        var heads = shibaClass switch
        {
            VuvavClasses.Classes.KungFu => s_kungFu,
            VuvavClasses.Classes.Samurai => s_samurai,
            VuvavClasses.Classes.Mecha => s_pilotoMecha,
            VuvavClasses.Classes.Dona => s_dona,
            VuvavClasses.Classes.Abeja => s_abeja,
            VuvavClasses.Classes.Estrella => s_estrella,
            VuvavClasses.Classes.Aerobics => s_aerobics,
            VuvavClasses.Classes.Ranger => s_ranger,
            VuvavClasses.Classes.Marino => s_marino,
            VuvavClasses.Classes.MagicalGirl => s_magicalGirl,
            VuvavClasses.Classes.Mariachi => s_mariachi,
            VuvavClasses.Classes.Luchador => s_luchador,
            _ => null,
        };
        if (heads == null || heads.Length == 0)
        {
            Debug.LogError("No shiba head: level " + fakeLevel + " shibaclass " + shibaClass);
            return s_kungFu[0];
        }
        if (fakeLevel < 0 || fakeLevel >= heads.Length)
        {
            Debug.LogError("No shiba head: level " + fakeLevel + " shibaclass " + shibaClass);
            return heads[Math.Clamp(fakeLevel, 0, heads.Length - 1)];
        }
        return heads[fakeLevel];
    }
}
