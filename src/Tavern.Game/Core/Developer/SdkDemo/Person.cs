namespace Talvero.Test;

/// <summary>What the demonstration stores in the cloud.</summary>
public sealed record Person(string name, int age)
{
    public Person() : this("Dani", 18)
    {
    }

    public override string ToString() => $"name : {name}, age : {age}";
}
