using System.Text.Json.Serialization;
using Emberwatch.Bench.Measuring;
using Emberwatch.Bench.Reference;

namespace Emberwatch.Bench.Reporting;

/// <summary>What the bench's processes hand each other, and its report: written by generated code, not by reflection.</summary>
[JsonSerializable(typeof(EveningRun))]
[JsonSerializable(typeof(PlaneFrames))]
[JsonSerializable(typeof(Dictionary<string, double>))]
internal sealed partial class BenchJson : JsonSerializerContext;
