// These tests run real windows and real executables side by side with nothing else, one at a time: what they time, such as
// how soon a tap is heard, is what a player on an idle machine would get.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
