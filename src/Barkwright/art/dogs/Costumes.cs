/*
 * Maps each class to one shared costume object, built once when the type is first used. Find
 * reports a missing class, while Get always yields something drawable.
 */
namespace Barkwright.Art;

/// <summary>The outfit of every class.</summary>
internal static class Costumes
{
    /// <summary>
    /// Keyed by each costume's own Class, so two costumes returning the same value would make
    /// ToDictionary throw.
    /// </summary>
    static readonly Dictionary<VuvavClasses.Classes, Costume> ByClass = new Costume[]
    {
        new KungFuCostume(), new SamuraiCostume(), new MechaCostume(), new DonaCostume(), new AbejaCostume(), new EstrellaCostume(),
        new AerobicsCostume(), new RangerCostume(), new MarinoCostume(), new MagicalGirlCostume(), new MariachiCostume(), new LuchadorCostume(),
    }.ToDictionary(c => c.Class);

    /// <summary>A Shiba with no costume (the recruit machine's silhouette).</summary>
    public static readonly Costume Bare = new BareCostume();

    /// <summary>
    /// Null lets DogArt.GetRig log the gap and switch class.
    /// </summary>
    public static Costume Find(VuvavClasses.Classes cls) => ByClass.TryGetValue(cls, out var c) ? c : null;

    public static Costume Get(VuvavClasses.Classes cls) => Find(cls) ?? Bare;

    sealed class BareCostume : Costume
    {
        public override VuvavClasses.Classes Class => VuvavClasses.Classes.None;
        /// <summary>
        /// Material indexes rows 0 to 3, so all four must exist.
        /// </summary>
        protected override uint[,] Colours => new uint[,] { { 0xF29A4A, 0xFFF1DE, 0xFFCC33 }, { 0xF29A4A, 0xFFF1DE, 0xFFCC33 }, { 0xF29A4A, 0xFFF1DE, 0xFFCC33 }, { 0xF29A4A, 0xFFF1DE, 0xFFCC33 } };
        public override bool HasAura(int look) => false;
    }
}
