namespace Barkwright;

/// <summary>Small shared helper types (other helpers may join this partial holder).</summary>
public static partial class Helpers
{
    /// <summary>A pair of floats used as a range.</summary>
    public class MinMaxFloat
    {
        public float min;
        public float max;

        public MinMaxFloat() { }

        public MinMaxFloat(float min, float max) => SetValues(min, max);

        public void SetValues(float min, float max)
        {
            this.min = min;
            this.max = max;
        }

        public void PrintValues(float value) => Debug.Log("min " + min + " Max " + max);
    }
}
