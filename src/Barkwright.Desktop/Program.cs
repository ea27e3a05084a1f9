Console.WriteLine("Barkwright desktop host: coming up.");
