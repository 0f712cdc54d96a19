// The wallet, the counters and two registrations are static, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
