#!/usr/bin/env python3
"""Floods the real client with small valid frames for 30 s, from a game server of its own on this machine.

The client must stay under 400 MB, keep the connection (no false "the server stopped answering"), and send the
round's bet, which the server asked for 3 s into the flood. Any logged error fails it too.
"""
import json
import socket
import threading
import time
from pathlib import Path

from drive import Drive

FLOOD_SECONDS = 30
STOP_BETTING_AFTER = 3
LARGEST_WORKING_SET_MB = 400

# After the flood the bet must be out within this long, while the client catches up on what it had read.
BET_PATIENCE = 15

ROOM = "KRN1"
SEAT = "7"
CHIP = 5
BALANCE = 10000

# Frames that the client reads and then has nothing to do with: a countdown it keeps itself, and a type it does not know.
FLOOD = (
    b'{"type":"response","cmd":"timer","params":{"sec":{"int":40}}}\n'
    b'{"type":"from_the_future","note":"a frame of a later version"}\n'
)
# Enough frames in one write that the server is never the slow end.
CHUNK = FLOOD * (64 * 1024 // len(FLOOD))


def typed(**values):
    """A body whose values name their types, as the wire has them."""
    kinds = {bool: "bool", int: "int", str: "text", list: "array"}
    return {key: {kinds[type(value)]: value} for key, value in values.items()}


class FloodingServer:
    """Plays the server's part of a sign-in, a room join and a round, then floods on cue."""

    def __init__(self):
        self.listener = socket.create_server(("127.0.0.1", 0))
        self.port = self.listener.getsockname()[1]
        self.sending = threading.Lock()
        self.connections = 0
        self.bets = []
        self.flood_started = None
        self.flood_ended = None
        self.frames_sent = 0
        self.start_flood = threading.Event()
        threading.Thread(target=self.serve, daemon=True).start()

    def serve(self):
        while True:
            peer, _ = self.listener.accept()
            # A client that stops reading fails the check rather than holding it.
            peer.settimeout(FLOOD_SECONDS)
            self.connections += 1
            self.peer = peer
            if self.connections == 1:
                threading.Thread(target=self.flood, daemon=True).start()
            with peer, peer.makefile("rb") as lines:
                for line in lines:
                    self.answer(json.loads(line))

    def send(self, data):
        with self.sending:
            self.peer.sendall(data)

    def frame(self, **frame):
        self.send(json.dumps(frame).encode() + b"\n")

    def respond(self, cmd, **params):
        self.frame(type="response", cmd=cmd, params=typed(**params))

    def answer(self, frame):
        kind, cmd = frame["type"], frame.get("cmd")
        if kind == "ping":
            self.frame(type="pong", id=frame["id"])
        elif kind == "login":
            self.frame(type="login_ok")
            self.frame(type="variables", values={"name": frame["user"], "balance": str(BALANCE), "rooms": ROOM})
            self.frame(type="room_join", room="Lobby", game=False)
        elif cmd == "join_room":
            self.frame(type="room_join", room=ROOM, game=True)
        elif cmd == "spawnMe":
            self.respond("init", id=1, balance=BALANCE, inPlay=0, spin_no=1, sec=60, result=[], rules="",
                         single_bet_limit=500, double_bet_limit=500, triple_bet_limit=500, power_spin_mode=False,
                         started=True)
        elif cmd == "bet":
            self.bets.append((time.monotonic(), frame["params"]))
            self.respond("bet", balance=BALANCE - CHIP, inplay=CHIP)

    def flood(self):
        self.start_flood.wait()
        self.flood_started = time.monotonic()
        stop_betting_sent = False
        frames = CHUNK.count(b"\n")
        while (elapsed := time.monotonic() - self.flood_started) < FLOOD_SECONDS:
            if not stop_betting_sent and elapsed >= STOP_BETTING_AFTER:
                self.respond("stop_betting")
                stop_betting_sent = True
            self.send(CHUNK)
            self.frames_sent += frames
        self.flood_ended = time.monotonic()


def memory_mb(pid, field):
    """VmRSS is the working set now, VmHWM the largest it has been."""
    status = Path(f"/proc/{pid}/status").read_text()
    return int(next(line.split()[1] for line in status.splitlines() if line.startswith(field + ":"))) // 1024


def expect(condition, complaint):
    if not condition:
        raise SystemExit("FAILED: " + complaint)


def main():
    server = FloodingServer()
    with Drive("--window", "--size", "1280x720", "--server", f"127.0.0.1:{server.port}", real_time=True) as drive:
        drive.sign_in()
        drive.join(ROOM)
        drive.play([f"BetContainer/{SEAT}"])
        expect(drive.balance() == BALANCE - CHIP, "the chip did not leave the balance")
        before = memory_mb(drive.process.pid, "VmRSS")

        drive.do("stats")
        server.start_flood.set()
        largest = before
        give_up = time.monotonic() + 2 * FLOOD_SECONDS
        while server.flood_ended is None and time.monotonic() < give_up:
            drive.pause(0.5)
            largest = max(largest, memory_mb(drive.process.pid, "VmRSS"))
        expect(server.flood_ended, "the flood did not end: the client stopped reading, or closed the line")
        frames = drive.do("stats")
        for _ in range(int(BET_PATIENCE / 0.25)):
            if server.bets:
                break
            drive.pause(0.25)
        # The kernel may note the high-water mark late, so the samples count too.
        peak = max(largest, memory_mb(drive.process.pid, "VmHWM"))

        bet_at = f"{server.bets[0][0] - server.flood_started:.1f} s into the flood" if server.bets else "never"
        print(f"{server.frames_sent} frames in {FLOOD_SECONDS} s; working set {before} MB before the flood, "
              f"{largest} MB at most during it, {peak} MB at the peak; the bet went out {bet_at}; frames took "
              f"{frames['p50Ms']} ms (median), {frames['p99Ms']} ms (99th centile), {frames['maxMs']} ms at most", flush=True)
        expect(peak < LARGEST_WORKING_SET_MB, f"the working set reached {peak} MB")
        expect(drive.log_count("stopped answering") == 0, "a false timeout was logged")
        expect(server.connections == 1, "the connection was dropped")
        expect([body["bets"]["array"] for _, body in server.bets] == [[typed(seat=SEAT, bet=CHIP)]],
               f"the round's one bet was not sent, or not as placed: {server.bets}")
        expect(drive.balance() == BALANCE - CHIP, "the game does not show the balance that the bet's answer named")
    print("Stayed in the game through the flood, and sent the round's bet.")


if __name__ == "__main__":
    main()
