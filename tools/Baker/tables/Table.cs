/*
 * Turns a source object into one object of rows keyed by id. Expand walks the members in order:
 * some set the defaults, some hold rules that AddRules multiplies out through Formulas, and the
 * rest are rows as written. All rows end in Add, which checks the id and fills in the defaults in
 * force at that moment, so the order of members matters.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Baker;

/// <summary>Spells out a table's rules and defaults.</summary>
public sealed class Table
{
    private readonly JObject _rows = [];
    private JObject _defaults = [];

    public static JObject Expand(JObject source)
    {
        var table = new Table();
        foreach (var member in source.Properties())
        {
            // Matching by prefix lets one object hold several such members, as "$defaults" and
            // "$defaults2"; a later one replaces the earlier whole.
            if (member.Name.StartsWith("$defaults"))
                table._defaults = member.Value.AsObject();
            else if (member.Name.StartsWith("$rows"))
                table.AddRules(member.Value);
            else
                table.Add(member.Name, member.Value.AsObject(), member);
        }
        return table._rows;
    }

    private void AddRules(JToken rules)
    {
        foreach (var rule in rules is JArray list ? list.Select(Parse.AsObject) : [rules.AsObject()])
        {
            if (rule["for"] is not JObject ranges || rule["id"] is not { } id || rule["row"] is not JObject row)
                throw ContentFault.At(rule, "a rule needs \"for\", \"id\" and \"row\"");
            // The seed is one Formulas without variables, so an empty "for" still gives one row.
            foreach (var formulas in ranges.Properties().Aggregate<JProperty, List<Formulas>>([new()], Combine))
                Add(formulas.Fill(id).AsText(), (JObject)formulas.Fill(row), id);
        }
    }

    private static List<Formulas> Combine(List<Formulas> combinations, JProperty variable)
    {
        var values = variable.Value as JArray ?? ContentFault.Guard(variable, () => Range(variable.Value.AsText()));
        // The last variable turns fastest: a over 0..1 and b over 0..2 give six combinations,
        // those with a = 0 first.
        return [.. combinations.SelectMany(_ => values, (formulas, value) => formulas.With(variable.Name, value))];
    }

    /// <summary>
    /// Both ends count, so "0..50" gives 51 values.
    /// </summary>
    private static JArray Range(string text) =>
        text.Split("..") is [var from, var to] && int.TryParse(from, out var first) && int.TryParse(to, out var last)
            ? [.. Enumerable.Range(first, last - first + 1)]
            : throw new FormatException("a variable runs over a list, or a range such as \"0..50\"");

    private void Add(string id, JObject row, JToken place)
    {
        // The number must print back as the same text, so "07" and "+7" fail.
        if (!int.TryParse(id, out var number) || number.ToString() != id)
            throw ContentFault.At(place, $"the row id \"{id}\" is not a plain whole number");
        if (_rows.ContainsKey(id))
            throw ContentFault.At(place, $"there are two rows with the id {id}");
        _rows[id] = new JObject(
            row.Properties().Concat(_defaults.Properties().Where(member => !row.ContainsKey(member.Name)))
        );
    }
}
