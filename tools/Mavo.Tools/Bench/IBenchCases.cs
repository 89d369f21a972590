namespace Mavo.Tools.Bench;

/// <summary>A group of cases. The bench finds every class that implements this.</summary>
internal interface IBenchCases
{
    IEnumerable<BenchCase> Cases();
}
