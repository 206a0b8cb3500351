[assembly: Xunit.TestFramework("Lotus.Journeys.Support.CaseByCase", "Lotus.Journeys")]
