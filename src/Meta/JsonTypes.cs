using Tarnvale.Common.Serialization;

[assembly: JsonTypes("Tarnvale.Common.Metagame", "Tarnvale.Common")]
