using System.Globalization;
using Tillaro.Game.Core;

namespace Tillaro.Workbench.Pace;

internal static class Amounts
{
    /// <summary>Near enough for weighing one price against another.</summary>
    public static double Rough(this InfInt amount) => double.Parse(amount.ToFullString(), CultureInfo.InvariantCulture);
}
