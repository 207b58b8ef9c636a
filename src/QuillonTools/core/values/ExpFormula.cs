namespace QuillonTools;

/// <summary>Exponential growth over a constant: Default + Base × Coef to some power.</summary>
[Serializable]
public class ExpFormula
{
    public double Default;
    public double Base;
    public double Coef;

    public static double Get(double Default, double Base, double Coef, double power) =>
        Math.Pow(Coef, power) * Base + Default;

    /// <summary>Level 1 gives the start value.</summary>
    public static double Get(double startValue, double coef, int currLevel) => Get(0, startValue, coef, currLevel - 1);

    public double GetValue(double power) => Get(Default, Base, Coef, power);
}
