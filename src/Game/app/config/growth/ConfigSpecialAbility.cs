using System.Globalization;
using NCalc;
using NCalc.Exceptions;

namespace Thornwhirl.Game;

[ConfigModel("SpecialAbility")]
public class ConfigSpecialAbility : ModelBase
{
    /// <summary>The first rows of the table. It goes on with one row for each further stat.</summary>
    public enum SpecialAbilityType
    {
        None,
        MinCombo,
        AttackFactor,
        GoldBonus,
        ScoreBonus,
        FlightItemFrequency,
        MagnetDuration,
        StartSpeedFactor,
        DecreaseSpeed,
        FlyDuration,
        MaxCombo,
        HpFactor,
        StompPowerFactor,
        DefenseFactor,
        TripleJumpFree,
        CollisionDefense,
        PermanentMagnet,
        PowerPrinceTime,
        ComboProtection,
        VehicleBuff,
        SpecialAttackFactor,
    }

    public MessageModel name = new();

    /// <summary>How several active abilities of this row combine with each other.</summary>
    public string selfApplyRule = "";

    /// <summary>How their combined value is applied to the stat.</summary>
    public string statApplyRule = "";

    [ConfigLink(typeof(ConfigStatKind))]
    public int statKindId { get; set; }

    public static ConfigSpecialAbility? GetForStatKind(StatKind statKind) =>
        ConfigStatKind.Get(statKind)?.GetFirstInverseLinkedModel<ConfigSpecialAbility>();

    /// <summary>Evaluates a formula over "level" and "grade"; one that does not evaluate is worth 0.</summary>
    public static float CalculateApplyValue(string? formula, int level, int grade) =>
        TryCalculate(formula, level, grade, out float value) ? value : 0;

    public static bool TryCalculate(string? formula, int level, int grade, out float value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(formula))
            return false;
        try
        {
            var expression = new Expression(formula, CultureInfo.InvariantCulture);
            expression.Parameters["level"] = level;
            expression.Parameters["grade"] = grade;
            value = Convert.ToSingle(expression.Evaluate(), CultureInfo.InvariantCulture);
            return float.IsFinite(value);
        }
        catch (Exception error) when (error is NCalcException or FormatException or ArithmeticException)
        {
            return false;
        }
    }

    public SpecialAbilityType GetSpecialAbilityType() => (SpecialAbilityType)id;
}
