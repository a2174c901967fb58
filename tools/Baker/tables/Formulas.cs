using System.Text.RegularExpressions;
using NCalc;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Baker;

/// <summary>Works out the formulas of a table's rule for one combination of its variables.</summary>
public sealed partial class Formulas
{
    /// <summary>Results are rounded to this many places, which hides the noise of binary fractions.</summary>
    private const int DECIMALS = 9;

    private Dictionary<string, JToken> _variables = [];

    /// <summary>These variables and one more; the members of an object each become one.</summary>
    public Formulas With(string name, JToken value)
    {
        var more = new Formulas { _variables = new(_variables) { [name] = value } };
        foreach (var member in (value as JObject).Members())
            more._variables[member.Name] = member.Value;
        return more;
    }

    /// <summary>A copy of a value with every formula in it replaced by its result.</summary>
    public JToken Fill(JToken template) =>
        template switch
        {
            JObject row => new JObject(
                row.Properties().Select(member => new JProperty(member.Name, Fill(member.Value)))
            ),
            JArray list => new JArray(list.Select(Fill)),
            JValue { Value: string and ['=', .. var formula] } => Evaluate(formula, template),
            JValue { Value: string text } => Embedded()
                .Replace(text, match => Evaluate(match.Groups[1].Value, template).AsText()),
            _ => template.DeepClone(),
        };

    private JToken Evaluate(string formula, JToken place)
    {
        // A variable by itself may be anything, such as a text in three languages.
        if (_variables.TryGetValue(formula.Trim(), out var value))
            return value.DeepClone();
        try
        {
            var expression = new Expression(formula);
            foreach (var (name, variable) in _variables)
                expression.Parameters[name] =
                    variable.Type == JTokenType.Integer ? (double)variable : (variable as JValue)?.Value;
            expression.Functions["Pick"] = arguments =>
                arguments.Evaluate(1 + (int)Convert.ToDouble(arguments.Evaluate(0)));
            return ToJson(expression.Evaluate());
        }
        catch (Exception fault)
        {
            var given = string.Join(", ", _variables.Where(v => v.Value is JValue).Select(v => $"{v.Key} = {v.Value}"));
            throw ContentFault.At(place, $"\"{formula}\" fails with {given}: {fault.Message}");
        }
    }

    private static JValue ToJson(object? result)
    {
        if (result is null or string or bool or char)
            return new JValue(result is char ? result.ToString() : result);
        var number = Math.Round(Convert.ToDouble(result), DECIMALS);
        return !double.IsFinite(number) ? throw new ArithmeticException("the result is not a finite number")
            : double.IsInteger(number) ? new JValue(checked((long)number))
            : new JValue(number);
    }

    [GeneratedRegex(@"\{=([^}]*)\}")]
    private static partial Regex Embedded();
}
