using Thousandfold.Engine;

// Saves without pause until a test kills it, and prints each number once it is safely saved.
var file = new SaveFile(args[0]);
for (var number = int.Parse(args[1]); file.Write("numbers", Enumerable.Repeat(number, 20_000).ToArray()); number++)
{
    Console.WriteLine(number);
}
