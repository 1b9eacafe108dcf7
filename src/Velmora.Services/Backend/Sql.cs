/*
 * Collects the pieces of an interpolated string, which the compiler appends from left to right,
 * until ApplyTo puts text and parameters on a command.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Velmora.Services;

/// <summary>A statement written as an interpolated string, each hole of which is bound as a parameter.</summary>
[InterpolatedStringHandler]
internal readonly struct Sql(int literalLength, int formattedCount)
{
    private readonly StringBuilder text = new(literalLength);
    private readonly List<SqliteParameter> parameters = new(formattedCount);

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted(object? value)
    {
        // The count so far gives the name: two holes become $0 and $1.
        string name = "$" + parameters.Count.ToString(CultureInfo.InvariantCulture);
        text.Append(name);
        // SqliteParameter refuses a null value when executed; DBNull is SQL's NULL.
        parameters.Add(new SqliteParameter(name, value ?? DBNull.Value));
    }

    public void ApplyTo(SqliteCommand command)
    {
        command.CommandText = text.ToString();
        command.Parameters.AddRange(parameters);
    }
}
