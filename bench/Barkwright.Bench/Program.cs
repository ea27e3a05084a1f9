System.Console.WriteLine("Barkwright benchmarks: none yet.");
